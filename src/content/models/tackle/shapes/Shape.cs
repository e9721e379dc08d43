namespace BassFishing.Content.Models.Tackle.Shapes;

/// <summary>
/// A piece of a tackle item, from which both its model and its shop picture are made. Measures are pixels of the picture:
/// x runs from nose to tail, y up and z towards the viewer. In a list, later shapes are painted over earlier ones.
/// </summary>
abstract record Shape;

/// <summary>A wire, a hook or a strand of rubber.</summary>
sealed record Wire(Vector3[] Path, float Radius, Color Color) : Shape
{
    /// <summary>The share of its length over which it narrows to a point.</summary>
    public float Taper { get; init; }

    public bool IsMetal { get; init; } = true;

    public float RadiusAt(float along) => Radius * (Taper > 0f ? Num.Lerp(0.15f, 1f, (1f - along) / Taper) : 1f);
}

/// <summary>A thin sheet: a lip, a fin or a blade. An alpha below 1 makes it clear plastic in the picture.</summary>
sealed record Plate(Vector3[] Outline, Color Color) : Shape;

/// <summary>A pair of eyes; z is how far each stands from the middle.</summary>
sealed record Eyes(Vector3 At, float Radius, Color Iris) : Shape;

/// <summary>Shapes moved and turned together, anticlockwise in degrees.</summary>
sealed record Group(Shape[] Shapes, float X = 0f, float Y = 0f, float Angle = 0f, Moving Role = Moving.No) : Shape
{
    public Matrix4x4 Placement => Matrix4x4.CreateRotationZ(Angle * Num.DegToRad) * Matrix4x4.CreateTranslation(X, Y, 0f);
}

/// <summary>Whether a group moves by itself in the model: a blade hangs down from its origin, a skirt trails along x.</summary>
enum Moving { No, Blade, Skirt }

/// <summary>A whole lure, and where the line is tied to it.</summary>
sealed record Design(Vector2 Tie, Shape[] Shapes);
