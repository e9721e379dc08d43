namespace BassFishing.Engine.Rigs;

/// <summary>An arm or a leg: two bones, each lying along its own forward axis, that reach for the hand or foot.</summary>
public sealed class Limb
{
    /// <summary>The upper bone, placed at the shoulder or hip.</summary>
    public required Node Upper { get; init; }

    /// <summary>The lower bone: a child of the upper one, placed at the elbow or knee.</summary>
    public required Node Lower { get; init; }

    public required float LowerLength { get; init; }

    /// <summary>The hand or foot: a child of <see cref="Animated"/>, moved off it toward <see cref="Target"/>.</summary>
    public required Node End { get; init; }

    /// <summary>Where the animation puts the hand or foot.</summary>
    public required Node Animated { get; init; }

    /// <summary>The way the elbow or knee points without a goal, in the character's space.</summary>
    public required Vector3 NaturalBend { get; init; }

    public Node? Target { get; set; }
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    /// <summary>A place that the elbow or knee points at.</summary>
    public Node? BendGoal { get; set; }

    public float BendWeight { get; set; }

    /// <summary>How far the chest follows a hand that is out of reach, in 0..1.</summary>
    public float Pull { get; set; } = 1f;

    /// <summary>The share of the limb's length that it keeps in reserve by pulling the chest along early.</summary>
    public float Reach { get; set; }

    float UpperLength => Lower.LocalPosition.Z;

    /// <summary>How far and which way the limb would draw the body.</summary>
    internal Vector3 Tug
    {
        get
        {
            var toEnd = End.Position - Upper.Position;
            return (toEnd - toEnd.ClampLength((UpperLength + LowerLength) * (1f - Reach))) * Pull;
        }
    }

    internal void PlaceEnd(float weight)
    {
        var target = Target.Exists() ? Target : Animated;
        End.Position = Animated.Position.LerpTo(target.Position, PositionWeight * weight);
        End.Rotation = Animated.Rotation.SlerpTo(target.Rotation, RotationWeight * weight);
    }

    internal void Solve(Node character, float weight)
    {
        var (root, end) = (Upper.Position, End.Position);
        var bend = character.TransformDirection(NaturalBend).Normalized;
        if (BendGoal.Exists())
            bend = bend.LerpTo((BendGoal.Position - root).Normalized, BendWeight * weight);

        // The joint lies on the circle where the two bones' spheres meet, on the side it should point to.
        var axis = (end - root).Normalized;
        var distance = Num.Clamp(Vector3.Distance(root, end), Num.Tolerance, UpperLength + LowerLength);
        var along = (UpperLength * UpperLength - LowerLength * LowerLength + distance * distance) / (2f * distance);
        var aside = (bend - axis * Vector3.Dot(bend, axis)).Normalized;
        var joint = root + axis * along + aside * MathF.Sqrt(MathF.Max(UpperLength * UpperLength - along * along, 0f));

        Upper.Rotation = Quaternion.LookRotation(joint - root, aside);
        Lower.Rotation = Quaternion.LookRotation(end - Lower.Position, aside);
    }
}
