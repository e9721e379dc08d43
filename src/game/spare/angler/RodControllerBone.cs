using BassFishing.Game.Angler;

namespace BassFishing.Game.Spare.Angler;

/// <summary>Aims and bends a rod that is a chain of bones, the first at its base.</summary>
public sealed class RodControllerBone : Component
{
    public required Node[] Bones;

    /// <summary>Degrees of bend at the base.</summary>
    public float angleOffSet;

    Vector3 prevEuler;
    Vector3 prevEuler2;

    /// <summary>Turns the base to the Euler angles, and every further bone by as much as the base has turned.</summary>
    public void BendRod(Vector3 value)
    {
        if (value.Approximately(prevEuler))
            return;

        Bones[0].LocalEulerAngles = prevEuler = value;
        var euler = Bones[0].LocalEulerAngles - prevEuler2;
        foreach (var bone in Bones.AsSpan(1))
            bone.LocalEulerAngles = euler;
    }

    protected override void OnCreate() => prevEuler = prevEuler2 = Bones[0].LocalEulerAngles;

    protected override void OnFrame()
    {
        if (RodController.Optional?.rodlookTarget is not { IsDestroyed: false } target)
            return;

        var relative = Node.InverseTransformPoint(target.Position);
        Node.Rotate(0f, 0f, MathF.Atan2(relative.Y, relative.X) * Num.RadToDeg);
        BendRod(Bones[0].Right * angleOffSet);
    }
}
