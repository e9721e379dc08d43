/*
 * Picks a tip for the season or for the present fishing situation and shows it with or without a
 * lure picture. ShowCMSeason and ShowCM collect candidates from Tip, ShowFirstUnseen takes the
 * first whose entry in Record.tutorCM is still false, and Show fills the window.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>The tip window: gives each <see cref="Tip"/> once, when its situation first arises.</summary>
public sealed class LureCM : TutorialWindow
{
    public const int NoLure = -1;

    /// <summary>The text's height, on its own and under a picture.</summary>
    public const float TextAlone = -47.43f, TextUnderPicture = -230.54f;

    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;

    public required string atlas_hard, atlas_soft;
    public Label descLabel = null!;
    public Sprite lureSprite = null!;
    public Graphic lureBackSprite = null!;

    static LakeEnvironmentalParamas Lake => LakeEnvironmentalParamas.Instance;

    public void ShowCMSeason() => ShowFirstUnseen([Tip.OfSeason(Lake.season, Time.LocalNow.Month)]);

    public void ShowCM()
    {
        // Without a current point area the spot is null, which matches none of the spot tips.
        var (scenery, spot) = (outing.scenery, outing.currentPointArea?.pointType);
        ShowFirstUnseen(Tip.For(new(scenery.waveParams.waveClearness, spot, scenery.currentWeather, Lake.weather.Kion, Lake.season)));
    }

    public void Show(string text, int lureNum, bool isSoft)
    {
        // NoLure is -1 and no valid index, so the sprite lookup below must stay behind this check.
        var hasPicture = lureSprite.Node.Active = lureBackSprite.Node.Active = lureNum != NoLure;
        if (hasPicture)
        {
            lureSprite.Atlas = isSoft ? atlas_soft : atlas_hard;
            lureSprite.SpriteName = (isSoft ? SoftLureDatas.itemSprites : LureDatas.itemSprites)[lureNum];
        }

        descLabel.Node.LocalPosition = descLabel.Node.LocalPosition with { Y = hasPicture ? TextUnderPicture : TextAlone };
        descLabel.Text = text;
        ShowPage();
    }

    public void Hide()
    {
        if (AcceptsTap)
            Dismiss();
    }

    void ShowFirstUnseen(IEnumerable<Tip> tips)
    {
        // One call gives at most one tip, and the window stays shut once all candidates are seen.
        if (tips.FirstOrDefault(tip => !Record.tutorCM[tip.Entry]) is not { } unseen)
            return;

        // Saved before the window opens, so a tip cut short does not come again.
        Record.tutorCM[unseen.Entry] = true;
        DataManger.Instance.SaveData();
        Show(World.Ui.Text(unseen.Key), unseen.Lure, unseen.IsSoft);
    }
}
