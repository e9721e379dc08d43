using BassFishing.Game.AppShell;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.SetUp;

/// <summary>The rods and their set-up: choosing the main rod, and fitting tackle from a pick list, each saved at once.</summary>
public abstract class RodPage : TackeMenuParent
{
    public RodItemListDynamic roditemList = null!;
    public EquipHard equipHard = null!;
    public EquipSoft equipSoft = null!;
    public EquipLine equipLine = null!;
    public EquipBtn equipBtn = null!;

    /// <summary>The catalogue row of the candidate.</summary>
    public int currentChangeSelect { get; private set; } = CurrentTackle.None;

    public override Shelf Shelf => Shelf.Rods;

    protected override PooledList List => roditemList;
    protected override string AxesKey => "RodsParams_Tittles";
    protected KV_Toggle mainRodToggle => Panel.mainRodToggle;

    CurrentTackle Slot => Box.Slots[currentSelect];

    public string GetSPAvility(int i) => World.Ui.Text(RodsDatas.avility[i]);

    public override void SetContents(int i)
    {
        base.SetContents(i);
        ShowDescription(GetSPAvility(i));
    }

    public void SetRodToMain()
    {
        var isReady = Box.IsRodHasTackleEquipped(currentSelect);
        BehindCover(SetRodToMainInvoke(isReady), isTween: true, then: isReady ? null : RefuseAsMain);
    }

    public void OnEquipHard() => OpenPickList(equipHard, OnEquip_Hard);

    public void OnEquipSoft() => OpenPickList(equipSoft, OnEquip_Soft);

    public void OnEquipLine() => OpenPickList(equipLine, OnEquip_Line);

    public void OnSelect_Hard(int i) => ShowCandidate(equipHard, i);

    public void OnSelect_Soft(int i) => ShowCandidate(equipSoft, i);

    public void OnSelect_Line(int i) => ShowCandidate(equipLine, i);

    public void OnEquip_Hard() => Fit(equipHard);

    public void OnEquip_Soft() => Fit(equipSoft);

    public void OnEquip_Line() => Fit(equipLine);

    /// <summary>Shows a rod's lure, of either kind and with its rig, as the one that a candidate would replace.</summary>
    public void SetCurrentLure(int rodNum)
    {
        var slot = Box.Slots[rodNum];
        equipBtn.SetCurrent(slot.isSoft ? equipSoft.RiggedPictureOf(slot.lureNum) : equipHard.PictureOf(slot.lureNum));
    }

    public void OnCloseEquip()
    {
        AudioManager.Instance.Cancel();
        Show(currentSelect);
    }

    protected override CellContents Describe(int i) => CellOf(i, isHasOrAvaillable(i), MarkOf(i));

    protected virtual string MarkOf(int rod) => Box.Slots[rod].isMainTackle ? RodItemContainer.MainMark : "";

    /// <summary>Brings up the candidate panel for a pick list that is about to open.</summary>
    protected abstract void MakeRoomFor(TackeMenuParentEquip list);

    protected void ShowFittedTackle(int rod)
    {
        var slot = Box.Slots[rod];
        var (lure, line) = AffinitiesOf(slot);
        Panel.SetEquipped(FittedIn(equipHard), FittedIn(equipSoft), FittedIn(equipLine));
        Panel.SetAishou(slot.isSoft ? Affinity.NotApplicable : lure, slot.isSoft ? lure : Affinity.NotApplicable, line);

        ItemPicture FittedIn(TackeMenuParentEquip list) => list.RiggedPictureOf(list.Shelf.RowIn(slot));
    }

    /// <summary>Of the selected rod with a slot's lure and with its line.</summary>
    (float Lure, float Line) AffinitiesOf(CurrentTackle slot) => (
        slot.lureNum == CurrentTackle.None ? Affinity.NotApplicable : Box.GetAishouLure(currentSelect, slot.lureNum, slot.isSoft),
        slot.lineNum == CurrentTackle.None ? Affinity.NotApplicable : Box.GetAishouLine(currentSelect, slot.lineNum));

    /// <summary>Compares the selected rod as it is with the same rod holding an item of a pick list.</summary>
    void ShowCandidate(TackeMenuParentEquip list, int i)
    {
        var (rod, shelf, trial) = (currentSelect, list.Shelf, Trial(list.Shelf, i));
        currentChangeSelect = i;
        var (lure, line) = AffinitiesOf(trial);
        equipBtn.SetKouho(list.RiggedPictureOf(i), Box.CanFit(rod, shelf, i));
        equipBtn.rader.SetRaderData(CurrentTotal(shelf), Box.GetTotal(rod, i, shelf.Kind, trial.isSoft));
        equipBtn.SetAishouTotal(lure, line);
        equipBtn.SetAishouChanged(shelf.IsLure ? lure : line);

        // With every candidate, since changing a candidate's rig also changes it on a rod that holds the same lure.
        ShowCurrent(shelf);
    }

    /// <summary>The selected rod's slot with an item of a shelf in place of its own.</summary>
    CurrentTackle Trial(Shelf shelf, int i)
    {
        var trial = Slot with { };
        shelf.Fit(trial, i);
        return trial;
    }

    float[] CurrentTotal(Shelf shelf) => Box.GetTotal(currentSelect, CurrentTackle.None, shelf.Kind, Slot.isSoft);

    /// <summary>The values of the rod as it is and with each item of a shelf, which a comparison can bring up.</summary>
    IEnumerable<float> TotalsWithEvery(Shelf shelf) => CurrentTotal(shelf).Concat(Enumerable.Range(0, shelf.GetItemSpriteLength())
        .SelectMany(i => Box.GetTotal(currentSelect, i, shelf.Kind, Trial(shelf, i).isSoft)));

    /// <summary>Shows what a candidate from this shelf would replace.</summary>
    void ShowCurrent(Shelf shelf)
    {
        if (shelf.IsLure)
            SetCurrentLure(currentSelect);
        else
            equipBtn.SetCurrent(equipLine.PictureOf(Slot.lineNum));
        var (lure, line) = AffinitiesOf(Slot);
        equipBtn.SetAishouCurrent(shelf.IsLure ? lure : line);
    }

    IEnumerable<Wait> SetRodToMainInvoke(bool isReady)
    {
        var chosen = Slot;
        yield return Wait.NextFrame;
        if (!isReady)
            yield break;

        Box.Slots.ForEach(slot => slot.isMainTackle = ReferenceEquals(slot, chosen));
        DataManger.Instance.SaveData();
        yield return StartRoutine(SetItemLists());

        // Filling takes the highlight off, and a tap on the selected rod would not bring it back.
        List.CellOf(currentSelect).SetSelect(true);
    }

    void RefuseAsMain()
    {
        WaitAndCover.Instance.ShowInfoPopup(World.Ui.Text("NoTackleEquipped"), Info_IC.Warning);
        mainRodToggle.SetToggle(false);
    }

    void OpenPickList(TackeMenuParentEquip list, EquipBtn.Callback_OnEquip fit)
    {
        BehindCover(Steps(), isTween: false);

        IEnumerable<Wait> Steps()
        {
            equipBtn.SetDelegate(fit);
            MakeRoomFor(list);
            equipBtn.rader.InitRader(NamesIn("TotalLureParams_Tittles"));
            equipBtn.rader.HoldScaleFor(TotalsWithEvery(list.Shelf));
            list.Preview();
            list.Propose(0);
            yield return Wait.Seconds(SettleSeconds);
            list.Show(list.Shelf.IsSoft && Slot.isSoft ? Slot.lureNum : 0);
        }
    }

    void Fit(TackeMenuParentEquip list)
    {
        list.Shelf.Fit(Slot, currentChangeSelect);
        DataManger.Instance.SaveData();
        equipBtn.SetEquipBtn(false);
        AudioManager.Instance.Equip();
        WaitAndCover.Instance.ShowInfoList(World.Ui.Text("Info_Equip") + list.Shelf.GetTittle(currentChangeSelect));
        Show(currentSelect);
    }
}
