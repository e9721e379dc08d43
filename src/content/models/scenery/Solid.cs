using BassFishing.Engine.Physics;
using BassFishing.Game.Core;

namespace BassFishing.Content.Models.Scenery;

/// <summary>The part of a prop that a lure or the boat can hit: a box, or a capsule along its y axis.</summary>
public readonly record struct Solid(int Layer, Vector3 Center, Quaternion Rotation, Vector3 Size, bool IsRound)
{
    const float FenderHeight = 40f;

    /// <summary>Something flat on which a lure comes to rest.</summary>
    public static Solid Landing(Vector3 center, Vector3 size) =>
        new(Layers.ReflectSubstanceCanLand, center, Quaternion.Identity, size, false);

    public static Solid Block(Vector3 center, Vector3 size) => new(Layers.ReflectSubstance, center, Quaternion.Identity, size, false);

    public static Solid Pole(Vector3 from, Vector3 to, float radius) => new(
        Layers.ReflectSubstance, (from + to) / 2f, Quaternion.FromTo(Vector3.Up, to - from),
        new(2f * radius, Vector3.Distance(from, to) + 2f * radius, 2f * radius), true);

    /// <summary>An upright wall round this solid that only the boat meets, which could otherwise ride up on it.</summary>
    public Solid Fender(float margin = 0.1f) => new(
        Layers.BoatFence, Center.Flat, Quaternion.Identity,
        (Size + new Vector3(2f * margin)) with { Y = FenderHeight }, IsRound);

    public Solid Placed(Placement at) =>
        this with { Center = at.Of(Center), Rotation = at.Rotation * Rotation, Size = Size * at.Scale };

    /// <summary>A capsule has no friction, so that a lure that is reeled in slides round it.</summary>
    public Node Build()
    {
        var node = new Node("Solid") { Layer = Layer, LocalPosition = Center, LocalRotation = Rotation };
        node.Add<Collider>(IsRound
            ? new CapsuleCollider { Radius = Size.X / 2f, Height = Size.Y, Friction = 0f }
            : new BoxCollider { Size = Size });
        return node;
    }
}
