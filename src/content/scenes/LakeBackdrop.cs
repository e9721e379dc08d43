using BassFishing.Content.Scenes.Ambience;
using BassFishing.Content.Scenes.Lake;
using BassFishing.Content.Screens;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Ambience;
using BassFishing.Game.Water;

namespace BassFishing.Content.Scenes;

/// <summary>
/// The pier on a fair morning of the present season, for menus to stand over. A plain colour stands there until the lake has
/// been modelled on another thread, so that the first picture waits for nothing.
/// </summary>
public sealed class LakeBackdrop : Component
{
    const float FadeSeconds = 0.8f;

    /// <summary>Only the ripples move, so a third of the pictures is enough.</summary>
    const int FramesPerRedraw = 3;

    Widget veil = null!;

    public static Node Build()
    {
        var backdrop = new LakeBackdrop();
        var veil = Kit.Plate((0f, 0f), Color.Hex(0x3F7F9C)).Stretched().Out(out backdrop.veil);
        return new Node(nameof(LakeBackdrop)).With(backdrop).Holding(Kit.Canvas("Veil", CanvasOrder.Backdrop, veil));
    }

    protected override void OnStart() => StartRoutine(Reveal());

    IEnumerable<Wait> Reveal()
    {
        var modelling = LakeScenery.Prepare();
        var mustWait = !modelling.IsCompleted;
        if (mustWait)
            yield return Wait.Until(() => modelling.IsCompleted);

        Raise();
        for (; mustWait && veil.Alpha > 0f; veil.Alpha -= GameTime.FrameSeconds / FadeSeconds)
            yield return Wait.NextFrame;
        veil.Node.Active = false;
    }

    void Raise()
    {
        var spot = LakeLayout.Sanbashi;
        var camera = new Node("Camera") { LocalPosition = spot.At(14f, -12f) with { Y = 2.2f } };
        camera.LocalEulerAngles = new(-1f, spot.Heading - 27f, 0f);
        camera.Add(new Camera { FieldOfView = 46f, Far = 2500f, FramesPerRedraw = FramesPerRedraw });
        Node.Holding(LakeScenery.BuildView(), SkyAndWater.Build(), camera);

        TreeManager.Instance.Dress(LakeEnvironmentalParamas.GetSeason(Time.LocalNow.Month));
        SkyController.Instance.SetSkyTex("Sky/M2", colourIndex: 0);
        SkyController.Instance.Node.Require<SkyLighting>().Match();
        WaterPlane.Instance.SetWater(clearness: 0.1f, WAVETYPE_COLOR.CLEAR, wavePower: 0f, WAVETYPE.STILL);
    }
}
