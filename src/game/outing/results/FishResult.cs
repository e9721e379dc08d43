/*
 * Weighs a landed fish, writes the card, books the catch, and then plays the presentation. The
 * overlay fades in, the camera moves while the view is hidden, and the overlay fades out again
 * after a delay; only then do the hanging fish and the card's contents appear. After a further
 * wait the achievements are awarded and the closing hint comes up. The hint's visibility doubles
 * as the permission to close.
 */
using System.Globalization;
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Lake;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Levels;

namespace BassFishing.Game.Outing.Results;

/// <summary>The catch card. The catch is counted, paid and saved as the card opens, so quitting over it loses nothing.</summary>
public sealed class FishResult : Component
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;

    public LureController lure = null!;
    public LineScript line = null!;
    public ZoomCamera zoomCamera = null!;

    /// <summary>Only the lake has one.</summary>
    public LivewelHUD? livewell;

    /// <summary>How long the overlay hides the view while the camera is moved.</summary>
    const float OverlaySeconds = 2f;

    const float SecondsBeforeClosable = 3f;

    public ResultBassManager resultBassManager = null!;

    /// <summary>Played forward it fades the overlay in.</summary>
    public AlphaTween tweenAlpha = null!;

    public Node contents = null!;
    public Node newRecordSp = null!;
    public Node shareObj = null!;
    public Node tapToCloseObj = null!;
    public Sprite rankSprite = null!;
    public Label sizeLabel = null!, weightLabel = null!;
    public Label coinLabel = null!, expLabel = null!, ltBonusLabel = null!;

    /// <summary>The fish on the card, or the last one that was.</summary>
    public Catch Catch { get; private set; } = new(0f, 0, 1f);

    /// <summary>The hint to tap is up, and the card may be closed.</summary>
    bool isShowTTC => tapToCloseObj.Active;

    public void Show(float bassSize, float ltBonus)
    {
        (contents.Active, tapToCloseObj.Active, newRecordSp.Active) = (false, false, false);
        Catch = Catch.Weigh(bassSize, ltBonus, Chance, Log);
        WriteContents();
        Book();

        Node.Active = true;
        // The last showing left the fade-out delay on this same tween, so it is cleared or the
        // fade-in would start late.
        tweenAlpha.Delay = 0f;
        tweenAlpha.PlayForward();
        World.Audio.Play("zabun");
    }

    public void Hide()
    {
        // Taps before the hint is up do nothing, so the card cannot close ahead of its
        // achievements.
        if (!isShowTTC)
            return;

        resultBassManager.Hide();
        outing.OnFishResultClosed();
        Node.Active = false;
    }

    public static void OnTapShare() => KV_Plugin.Instance.sharingListener.ShareScreenShotUsingShareSheet("", callback: null);

    protected override void OnCreate() => tweenAlpha.Finished += OnTweened;

    static Vector2 BadgeSize(SizeRank rank) => rank switch
    {
        SizeRank.SSS => new(420f, 270f),
        SizeRank.SS => new(338f, 262f),
        _ => new(250f, 233f),
    };

    void WriteContents()
    {
        sizeLabel.Text = Catch.LengthText(isMetric: World.Ui.Texts.IsJapanese);
        weightLabel.Text = Catch.OzStringFormat(Catch.Ounces);
        (rankSprite.SpriteName, rankSprite.Size) = ($"logo_sizerank_{Catch.Rank}".ToLowerInvariant(), BadgeSize(Catch.Rank));
        coinLabel.Text = $"×{Catch.coinNum}";
        expLabel.Text = $"×{Catch.expNum}";
        ltBonusLabel.Text = string.Create(CultureInfo.InvariantCulture, $"×{Catch.Bonus:N1}");
    }

    /// <summary>
    /// Adds the catch to the outing's totals first, since the live well and later the achievements
    /// read them.
    /// </summary>
    void Book()
    {
        outing.totalFishingResult.Add(Catch);
        livewell?.UpdateData();

        var data = DataManger.Instance;
        // Compared before the record is raised, or no catch could ever beat it. An equal length is
        // no record: with 20 stored, 20 shows nothing and 20.5 does.
        newRecordSp.Active = Catch.Inches > data.GAMEDATA.bassRecord;
        data.GAMEDATA.bassRecord = MathF.Max(data.GAMEDATA.bassRecord, Catch.Inches);
        data.GAMEDATA.EarnSilver(Catch.Silver);
        // The cast drops any fraction of the experience.
        data.AddExp((int)Catch.Exp);
        data.SaveData();
    }

    /// <summary>
    /// Called at the end of both fades. After the fade-in it moves the camera and sends the tween
    /// back; after the fade-out it starts the presentation.
    /// </summary>
    void OnTweened()
    {
        if (!tweenAlpha.IsForward)
        {
            StartRoutine(Present());
            return;
        }

        tweenAlpha.Delay = OverlaySeconds;
        tweenAlpha.PlayReverse();
        zoomCamera.SetCameraPos(CameraPosition.Result);
    }

    IEnumerable<Wait> Present()
    {
        resultBassManager.Show(line.lineColor, line.lineSize, Catch.Size);
        contents.Active = true;
        World.Audio.Play("result");
        // Counted in real time, so the game's own time scale does not stretch or shorten it.
        yield return Wait.RealSeconds(SecondsBeforeClosable);

        // Catches in the pool earn no achievements.
        if (outing is { isPoolMode: false })
            Achievements.Award(OutingAchievements.ForCatch(
                Catch.Rank,
                outing.totalFishingResult,
                outing.currentPointArea?.pointType,
                LakeEnvironmentalParamas.Instance.season,
                lure.mover is { isSplashType: true }));
        tapToCloseObj.Active = true;
        World.Audio.Play("vausome");
    }
}
