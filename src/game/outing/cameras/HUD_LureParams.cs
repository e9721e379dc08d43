using System.Globalization;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Outing.Cameras;

/// <summary>The read-outs of how much line is out (kyori) and how deep the lure runs (range).</summary>
public sealed class HUD_LureParams : KV_SingletonBehaviour<HUD_LureParams>
{
    public LureController lure = null!;

    public const float YardsPerMetre = 1.0936f;

    const float FeetPerMetre = 3.3f;
    const float FirstValue = 0.12345f;
    const int LongestText = 80;

    public Label label_Kyori = null!, lable_Range = null!;

    /// <summary>Holds both labels.</summary>
    public Widget bgSprite = null!;

    /// <summary>Keeps the read-outs over the lure as <see cref="camera"/> sees it.</summary>
    public bool isEnableFolow;

    public Camera? camera;

    /// <summary>The least vertical jump of the lure on the canvas that moves the read-outs.</summary>
    public float dumping = 0.5f;

    // The words before the figures, the factors on the metres, and the units (tani).
    string kyoriPrefix = "距離 ", rangePrefix = "深さ ";
    float kyoriMulti = 1f, rangeMulti = 1f;
    string tani_kyori = "m", tani_Range = "m";

    Vector3 PrevUIPos;

    public void Show() => bgSprite.Node.Active = Params.isShowDepth;

    public void Hide() => bgSprite.Node.Active = false;

    /// <summary>Both in metres.</summary>
    public void UpdateLineGUI(float distance, float range)
    {
        if (!bgSprite.Node.Active)
            return;

        SetDistanceFromPlayer(distance);
        SetRangeInWater(range);
    }

    public void SetDistanceFromPlayer(float val) => Write(label_Kyori, kyoriPrefix, val * kyoriMulti, tani_kyori);

    /// <summary>A lure in the air, on its way out or swinging in, is at no depth rather than at a depth below zero.</summary>
    public void SetRangeInWater(float val) => Write(lable_Range, rangePrefix, MathF.Max(val, 0f) * rangeMulti, tani_Range);

    public void SetRangeAndDistToZero() => UpdateLineGUI(0f, 0f);

    protected override void OnCreate()
    {
        if (!World.Ui.Texts.IsJapanese)
        {
            (kyoriPrefix, kyoriMulti, tani_kyori) = ("Dist ", YardsPerMetre, " yd.");
            (rangePrefix, rangeMulti, tani_Range) = ("Depth ", FeetPerMetre, " ft.");
        }

        SetDistanceFromPlayer(FirstValue);
        SetRangeInWater(FirstValue);
    }

    protected override void OnFrame()
    {
        if (!isEnableFolow || camera is null || lure.lureOBJ is not { } model)
            return;

        var onCanvas = camera.WorldToCanvas(model.Position) with { Z = 0f };
        if (MathF.Abs(onCanvas.Y - PrevUIPos.Y) > dumping)
            bgSprite.Node.Position = onCanvas;
        PrevUIPos = onCanvas;
    }

    static void Write(Label label, string prefix, float value, string unit)
    {
        Span<char> text = stackalloc char[LongestText];
        prefix.CopyTo(text);

        // Adding 0 turns -0 into 0.
        (MathF.Round(value, 2) + 0f).TryFormat(text[prefix.Length..], out var digits, "N2", CultureInfo.InvariantCulture);
        unit.CopyTo(text[(prefix.Length + digits)..]);
        label.Write(text[..(prefix.Length + digits + unit.Length)]);
    }
}
