using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Angler;

/// <summary>Curves the held rod model toward its load, most of all near the tip, and carries the tip along.</summary>
public sealed class RodBend : Component
{
    const float SpringSeconds = 0.06f;

    /// <summary>Seen from behind, a bend is foreshortened. Much more than this, and the tip would slacken a taut line.</summary>
    const float Exaggeration = 1.4f;

    const float TipSectionStart = 0.55f;
    const float TipSectionShare = 0.45f;

    public required Node tip;

    /// <summary>The angler, whose rod model this bends.</summary>
    public Player angler = null!;

    /// <summary>The stretch of a rod model's z axis that bends.</summary>
    public required float from, to;

    BendDeformer[] sections = [];
    float shownAngle;
    float springSpeed;

    /// <summary>Degrees of bend. The rod never bends past the direction of <see cref="Load"/>.</summary>
    public float Angle { get; set; }

    public Node? Load { get; set; }

    /// <summary>Degrees by which an animation flexes an unloaded rod; positive is forward and down.</summary>
    public float Whip { get; set; }

    // After the hands, which may be carrying the rod, and before the line.
    protected override int CallOrder => 1;

    protected override void OnCreate() => sections = [new(Num.Lerp(from, to, TipSectionStart), to), new(from, to)];

    protected override void OnLateFrame()
    {
        if (angler.rodParams?.Node is not { } model)
            return;

        var (wanted, toward) = (Whip, Vector3.Down);
        if (Angle > 0f && Load.Exists())
        {
            var load = model.InverseTransformPoint(Load.Position) - Vector3.Forward * to;
            (wanted, toward) = (MathF.Min(Angle * Exaggeration, Vector3.Forward.AngleTo(load)), (load with { Z = 0f }).Normalized);
        }

        shownAngle = Num.SmoothDamp(shownAngle, wanted, ref springSpeed, SpringSeconds, Time.Delta);
        (sections[0].Angle, sections[1].Angle) = (shownAngle * TipSectionShare, shownAngle * (1f - TipSectionShare));
        sections[0].Toward = sections[1].Toward = toward;

        model.Require<MeshRenderer>().Deformers = sections;
        tip.Position = model.TransformPoint(sections[1].Apply(sections[0].Apply(Vector3.Forward * to)));
    }
}
