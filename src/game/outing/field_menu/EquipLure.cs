using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.TackleMenus;

namespace BassFishing.Game.Outing.FieldMenu;

/// <summary>The tackle menu of an outing. The outing waits while it is open; closing it applies and saves the tackle.</summary>
public sealed class EquipLure : MenuContents
{
    public required TackeMenuParent lureMenu;

    /// <summary>Puts the tackle chosen here into the outing when the menu closes.</summary>
    public TackleSpawner tackleSpawner = null!;

    /// <summary>The outing that waits while the menu is open.</summary>
    public FishingStateManger outing = null!;

    /// <summary>The slide of the lists.</summary>
    public PositionTween MenuTPsB = null!;

    public AlphaTween MenuTAsB = null!;

    /// <summary>The mode to go back to.</summary>
    GameMode current;

    public override void Show()
    {
        if (isShow)
            return;

        current = outing.currentMode;
        outing.ChangeStateTo(GameMode.Menu);
        base.Show();

        // Seen while it slides in, but not to be touched: the page's opening builds it again and lifts the cover.
        WaitAndCover.Instance.CoverAll(isTween: true);
        lureMenu.Preview();
    }

    public override void OnShowComplete() => ShowContents();

    public override void OnHideComplete()
    {
        tackleSpawner.OnEquiMenuClosed();
        outing.ChangeStateTo(current);
        lureMenu.lurelistObj.Active = lureMenu.rodlistObj.Active = false;
        base.OnHideComplete();
    }

    public void ShowContents() => lureMenu.Show(0);

    public void ShowLeft() => Move(MenuTPsB, MenuTAsB, isIn: true);

    public void HideLeft() => Move(MenuTPsB, MenuTAsB, isIn: false);

    protected override void OnShowStart() => ShowLeft();

    protected override void OnHideStart()
    {
        lureMenu.OnHide();
        HideLeft();
    }
}
