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
    const float FirstValue = 0.12345f;

    static readonly (Unit Distance, Unit Depth) Metric = (new("距離 ", 1f, "m"), new("深さ ", 1f, "m"));
    static readonly (Unit Distance, Unit Depth) Imperial = (new("Dist ", 1.0936f, " yd."), new("Depth ", 3.3f, " ft."));

    public Label label_Kyori = null!, lable_Range = null!;

    /// <summary>Holds both labels.</summary>
    public Widget bgSprite = null!;

    /// <summary>Keeps the read-outs over the lure as <see cref="camera"/> sees it.</summary>
    public bool isEnableFolow;

    public Camera? camera;

    /// <summary>The least vertical jump of the lure on the canvas that moves the read-outs.</summary>
    public float dumping = 0.5f;

    (Unit Distance, Unit Depth) units;
    float shownDistance, shownDepth;
    float prevHeight;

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

    public void SetDistanceFromPlayer(float val) => units.Distance.Write(label_Kyori, val, ref shownDistance);

    public void SetRangeInWater(float val) => units.Depth.Write(lable_Range, val, ref shownDepth);

    public void SetRangeAndDistToZero() => UpdateLineGUI(0f, 0f);

    protected override void OnCreate()
    {
        units = World.Ui.Texts.IsJapanese ? Metric : Imperial;
        SetDistanceFromPlayer(FirstValue);
        SetRangeInWater(FirstValue);
    }

    protected override void OnFrame()
    {
        if (!isEnableFolow || camera is null || LureController.Instance.lureOBJ is not { } lure)
            return;

        var onCanvas = camera.WorldToCanvas(lure.Position) with { Z = 0f };
        if (MathF.Abs(onCanvas.Y - prevHeight) > dumping)
            bgSprite.Node.Position = onCanvas;
        prevHeight = onCanvas.Y;
    }

    readonly record struct Unit(string Prefix, float PerMetre, string Symbol)
    {
        // A new text is made only when its figures change. Adding 0 turns -0 into 0.
        public void Write(Label label, float metres, ref float shown)
        {
            var value = MathF.Round(metres * PerMetre, 2) + 0f;
            if (value != shown)
                label.Text = string.Create(CultureInfo.InvariantCulture, $"{Prefix}{value:N2}{Symbol}");
            shown = value;
        }
    }
}
