/*
 * Shows one rod at a time and lets the player take it in hand. SetContents sets the toggle, equip
 * button and detail panel by whether the current box holds the rod. OnEquip refuses a rod without
 * fitted tackle; otherwise EquipAffect writes the choice into the shared TackleParams and shows
 * the page again. The box follows the outing's pool mode, so ownership, slots and the way of
 * equipping change together.
 */
using BassFishing.Game.AppShell;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.TackleMenus;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.SetUp;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing.FieldMenu;

/// <summary>The rod page of an outing, on which another rod can be taken in hand. It always opens on the first rod.</summary>
public sealed class EquipMenu_Rod : RodPage
{
    public SoubiBtn soubiBtn = null!;
    public LureParamsAffecterEquip affecter2 = null!;

    /// <summary>The outing, whose place decides the box the rods come from.</summary>
    public FishingStateManger outing = null!;

    /// <summary>The tackle in the angler's hands, which a chosen rod replaces.</summary>
    public TackleParams tackle = null!;

    public override TackleBox Box => TackleBox.OfOuting(outing.isPoolMode);

    protected override DetailPanel Panel => affecter2;

    public override bool isHasOrAvaillable(int num) => Box.GetHasNum(Shelf, num) > 0;

    public bool IsLureEquipped(int ovveride) => Box.IsRodHasTackleEquipped(ovveride);

    public override IEnumerable<Wait> Init(int currentLure)
    {
        // The button waits for the base page's routine to finish, so it slides in last.
        yield return StartRoutine(base.Init(currentLure));
        soubiBtn.Show(World.Ui.Text("Equip"));
    }

    public override void OnHide()
    {
        // Stopped first, so that an Init still waiting cannot bring the button back after it is
        // hidden.
        StopRoutines();
        soubiBtn.Hide();
    }

    public override void SetContents(int i)
    {
        base.SetContents(i);
        var isUsable = isHasOrAvaillable(i);
        mainRodToggle.SetActive(isOn: Box != TackleBox.Pool, isActive: isUsable);
        // The ownership test comes first, so the slot of a rod that the box lacks is not read.
        mainRodToggle.SetToggle(isUsable && Box.Slots[i].isMainTackle);
        soubiBtn.SetEnabled(isUsable && !IsInUse(i));
        affecter2.NotBuyedORNoLure(!isUsable);
        if (isUsable)
        {
            affecter2.guiSetter.OnRodSoubi();
            ShowFittedTackle(i);
        }
        else
            affecter2.guiSetter.OnNA();
    }

    /// <summary>Makes the selected rod the rod in use. The angler takes it up when the menu closes.</summary>
    public void OnEquip()
    {
        // A rod already in use passes both tests and nothing happens.
        if (!IsLureEquipped(currentSelect))
        {
            WaitAndCover.Instance.ShowInfoPopup(World.Ui.Text("NoTackleEquipped"), Info_IC.Normal);
            Log.LogError("Rod {Rod} lacks a line or a lure", currentSelect);
        }
        else if (!IsInUse(currentSelect))
        {
            AudioManager.Instance.Equip();
            WaitAndCover.Instance.ShowInfoList(World.Ui.Text("InfoEquipped") + Shelf.GetTittle(currentSelect));
            StartRoutine(EquipAffect());
        }
    }

    protected override void SetUp()
    {
        currentSelect = 0;
        base.SetUp();
    }

    protected override string MarkOf(int rod) => IsInUse(rod) ? RodItemContainer.InUseMark : base.MarkOf(rod);

    protected override void MakeRoomFor(TackeMenuParentEquip list)
    {
        soubiBtn.Hide();
        affecter2.guiSetter.OnLureChange(isHard: !list.Shelf.IsSoft);
    }

    /// <summary>
    /// Matches by title, so the name kept in TackleInUse must equal the shelf's title for the rod.
    /// </summary>
    bool IsInUse(int rod) => tackle.TackleInUse.name == Shelf.GetTittle(rod);

    IEnumerable<Wait> EquipAffect()
    {
        if (Box == TackleBox.Pool)
            tackle.UpdateCurrentTackleForPool(currentSelect);
        else
            tackle.UpdateCurrentTackle(currentSelect);
        // The selection is read again after this wait, so the page shows whichever rod is selected
        // by then, with its mark and button brought up to date.
        yield return Wait.Seconds(SettleSeconds);
        Show(currentSelect);
    }
}
