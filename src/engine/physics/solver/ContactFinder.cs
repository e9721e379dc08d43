using Jitter2.Collision;
using Jitter2.LinearMath;

namespace BassFishing.Engine.Physics;

/// <summary>
/// Finds what the few dynamic bodies touch and hands those contacts to the solver, which therefore never has to hold the
/// scenery or the kinematic bodies.
/// </summary>
sealed class ContactFinder(ColliderLists colliders, Meetings meetings)
{
    /// <summary>Surfaces this close count as touching, so that a resting body's contact does not flicker.</summary>
    const float Skin = 0.01f;

    /// <summary>A body that goes less far in a step is caught by the ordinary test.</summary>
    const float SafeTravel = 0.03f;

    readonly LayerContact[,] rules = new LayerContact[ColliderLists.LayerCount, ColliderLists.LayerCount];
    readonly List<Collider> near = [];
    readonly List<Convex> pieces = [];

    public void SetRule(int layer, int other, LayerContact rule) => rules[layer, other] = rules[other, layer] = rule;

    /// <summary>Moves a fast body up to the first surface on this step's path, where <see cref="Find"/> will stop it.</summary>
    public void CatchUp(Motion motion)
    {
        var path = motion.Body.Velocity * GameTime.PhysicsStepSeconds;
        if (path.Length() < SafeTravel)
            return;

        // The points it touched a step ago lie far behind, or have spun away.
        motion.Twin!.ClearContactCache();
        var clear = 1f;
        foreach (var own in motion.Body.Colliders)
            clear = MathF.Min(clear, ClearShare(own, path));
        if (clear < 1f)
            motion.Advance(path * clear);
    }

    public void Find(Motion motion, Jitter2.World solver)
    {
        foreach (var own in motion.Body.Colliders)
        {
            var region = new Bounds(own.Bounds.Min - new Vector3(Skin), own.Bounds.Max + new Vector3(Skin));
            foreach (var other in Near(own, region))
            {
                // Two dynamic bodies find each other; one of them deals with it.
                var isLeftToOther = other is ConvexCollider { Body.Motion.Twin: not null } && other.Id < own.Id;
                if (!isLeftToOther && Touch(own, other, region, solver))
                    meetings.Note(own, other);
            }
        }
    }

    float ClearShare(ConvexCollider own, Vector3 path)
    {
        var region = new Bounds(own.Bounds.Min + Vector3.Min(path, default), own.Bounds.Max + Vector3.Max(path, default));
        pieces.Clear();
        foreach (var other in Near(own, region))
            if (rules[own.Layer, other.Layer] == LayerContact.Solid)
                other.CollectPieces(region, pieces);

        var clear = 1f;
        foreach (var piece in pieces)
            if (NarrowPhase.Sweep(piece, own.Shape, JQuaternion.Identity, JVector.Zero, path, out _, out _, out _, out var share)
                && share > 0f)
                clear = MathF.Min(clear, share);
        return clear;
    }

    bool Touch(ConvexCollider own, Collider other, Bounds region, Jitter2.World solver)
    {
        var shape = own.Shape with { Radius = own.Shape.Radius + Skin };
        var touches = false;
        pieces.Clear();
        other.CollectPieces(region, pieces);
        foreach (var piece in pieces)
        {
            if (!NarrowPhase.MprEpa(shape, piece, JQuaternion.Identity, JVector.Zero, out var onOwn, out var onOther,
                out var normal, out _))
                continue;

            touches = true;
            if (rules[own.Layer, other.Layer] != LayerContact.Solid)
                break;

            // A triangle pushes along its face, or a body sliding over a mesh would catch on every seam.
            var inward = piece.IsTriangle ? (JVector)(-piece.NormalTowards(shape.Center)) : normal;
            if (shape.IsSphere)
                shape.SupportMap(inward, out onOwn);
            solver.GetOrCreateArbiter(own.Id, other.Id, own.Body!.Motion!.Twin!, other.Body?.Motion?.Twin ?? solver.NullBody,
                out var pair);
            solver.RegisterContact(pair, onOwn - inward * Skin, onOther, inward);
            pair.Handle.Data.Friction = MathF.Min(own.Friction, other.Friction);
        }
        return touches;
    }

    List<Collider> Near(Collider own, Bounds region)
    {
        near.Clear();
        for (var layer = 0; layer < ColliderLists.LayerCount; layer++)
            if (rules[own.Layer, layer] != LayerContact.None)
                foreach (var other in colliders.Solids[layer])
                    if (other.Bounds.Overlaps(region) && other.Body != own.Body)
                        near.Add(other);
        return near;
    }
}
