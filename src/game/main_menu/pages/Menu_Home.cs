/*
 * Drives the home page from the saved player record. When the page starts to show, the texts,
 * division marker and stats are filled in and the panel slides in; when it has finished showing,
 * the ranking is refreshed and any experience still waiting is played as an animation. The button
 * handlers only play a sound and open another panel. UpdateMenuTopContents reads the record
 * afresh, so it can be called again after the record changes.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Levels;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Game.MainMenu.Pages;

/// <summary>The home page: level, division and prize on one panel, the month's ranking on the other.</summary>
public sealed class Menu_Home : MenuContents
{
    static readonly Color OtherDivision = Color.White.Shaded(0.1764706f);

    public PositionTween MenuTPsB = null!;
    public AlphaTween MenuTAsB = null!;
    public SetPlayerStats stats = null!;
    public Label shoukinLb = null!;

    /// <summary>By division. They and the marker share a parent.</summary>
    public Graphic[] catSPs = null!;

    /// <summary>The marker of the player's division.</summary>
    public Node category = null!;

    public TournamentInfo tournamentInfo = null!;
    public TrophyPopUpMenu trophyPopUp = null!;

    /// <summary>The menu that shows the page, and its name plate.</summary>
    public MenuManager frame = null!;
    public UserName namePlate = null!;
    public RankingManager ranking = null!;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    public void UpdateMenuTopContents()
    {
        SetCategory();
        stats.SetDatas(Data.playerLevel, Data.expOnLevel, Params.expToNext(Data.playerLevel), Data.trophyHistory.Count);
        frame.SetAcvBadge();
    }

    /// <summary>
    /// The division is used directly as an index into the prize table and catSPs, so both need an
    /// entry for it.
    /// </summary>
    public void SetCategory()
    {
        var division = Data.currentCategory;
        shoukinLb.Text = $"{World.Ui.Text("Shoikin")} {Params.shoukin[division]}S";
        for (var i = 0; i < catSPs.Length; i++)
            catSPs[i].Color = i == division ? Color.White : OtherDivision;
        // Only Y is copied, so the marker keeps its own column. Local positions can be compared
        // because of the shared parent.
        category.LocalPosition = category.LocalPosition with { Y = catSPs[division].Node.LocalPosition.Y };
    }

    public override void OnShowComplete()
    {
        ranking.UpdateRankingDatas();
        base.OnShowComplete();
        // With no experience waiting there is nothing to animate, so the covers are not touched
        // here.
        if (DataManger.Instance.GetExp() <= 0)
            return;

        // The animation removes the plain cover at its end.
        WaitAndCover.Instance.ShowTweenCover(false);
        // The plain cover goes up before the animation starts, because it is the animation that
        // takes it down.
        WaitAndCover.Instance.ShowCoverNoneTween(true);
        stats.StartProgressAnimations();
    }

    public void OnHatena()
    {
        World.Audio.Play("btn");
        tournamentInfo.Show();
    }

    public void ShowLeaderboadUI()
    {
        World.Audio.Play("btn");
        KV_Plugin.Instance.readerboadListener.ShowLeaderboadUI();
    }

    public void OnTrophyTapped()
    {
        World.Audio.Play("tab");
        trophyPopUp.Show();
    }

    protected override void OnShowStart()
    {
        // The node is switched on first, then filled, and the slide starts last, so the panel
        // comes in with current values.
        Node.Active = true;
        namePlate.SetPosition(isLeft: true);
        frame.tab.Node.Active = true;
        UpdateMenuTopContents();
        ShowBtm();
    }

    protected override void OnHideStart() => HideBtm();

    void ShowBtm() => Move(MenuTPsB, MenuTAsB, isIn: true);

    void HideBtm() => Move(MenuTPsB, MenuTAsB, isIn: false);
}
