using System.Runtime.CompilerServices;
using BassFishing.Game.AppShell;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus;

/// <summary>A list of one shelf's items with one of them selected: what the tackle pages and the pick lists have in common.</summary>
public abstract class ListPage : Component
{
    /// <summary>How long a page stays covered once it is built.</summary>
    protected const float SettleSeconds = 0.5f;

    public ItemListDynamic itemList = null!;
    public required string itemAtlas;

    /// <summary>The catalogue row of the selected item.</summary>
    public int currentSelect { get; protected set; }

    /// <summary>What it was last opened with. That does not change the selection.</summary>
    public int currenEquippedLure { get; private set; }

    public abstract Shelf Shelf { get; }
    public abstract TackleBox Box { get; }

    protected virtual PooledList List => itemList;
    protected virtual string HeadingKey => "TackleList" + Shelf.Kind;

    public void Show(int currentLure) => BehindCover(Init(currentLure), isTween: true);

    /// <summary>Builds it at once and uncovered, so that it is not seen empty or out of date while it slides in.</summary>
    public void Preview()
    {
        BringUp();
        FillList();
        SetUp();
    }

    public virtual IEnumerable<Wait> Init(int currentLure)
    {
        BringUp();
        yield return StartRoutine(SetItemLists());
        currenEquippedLure = currentLure;
        SetUp();
        yield return Wait.Seconds(SettleSeconds);
    }

    public IEnumerable<Wait> SetItemLists()
    {
        yield return Wait.NextFrame;
        FillList();
    }

    public void OnTappedItem(int num, bool isInit)
    {
        if (!isInit && num == currentSelect)
            return;

        List.CellOf(currentSelect).SetSelect(false);
        List.CellOf(currentSelect = num).SetSelect(true);
        SetContents(num);
        if (!isInit)
            OnChosen(num);
    }

    /// <summary>Shows what depends on the selected item.</summary>
    public virtual void SetContents(int i) { }

    /// <summary>Shows the selected item anew, in the list and beside it, after its count or its rig has changed.</summary>
    public void Refresh()
    {
        var cell = List.CellOf(currentSelect);
        cell.SetItems(Describe(currentSelect));
        cell.SetSelect(true);
        SetContents(currentSelect);
    }

    /// <summary>An item by itself; nothing for <see cref="CurrentTackle.None"/>.</summary>
    public ItemPicture PictureOf(int i) =>
        i == CurrentTackle.None ? ItemPicture.Empty : new(Shelf.GetTittle(i), Shelf.GetItemSprite(i), itemAtlas);

    /// <summary>An item as it goes on a rod: a soft lure has its rig on.</summary>
    public ItemPicture RiggedPictureOf(int i) => Shelf.IsSoft && i != CurrentTackle.None
        ? PictureOf(i) with { rig = RigPicture.On(i, Box.GetEquippedRigID(i)) }
        : PictureOf(i);

    /// <summary>Puts its list in front.</summary>
    protected abstract void BringUp();

    /// <summary>Makes the first selection, once the list is filled.</summary>
    protected virtual void SetUp() => OnTappedItem(0, isInit: true);

    /// <summary>The player has selected another item.</summary>
    protected virtual void OnChosen(int num) => AudioManager.Instance.SelectItemList();

    protected abstract CellContents Describe(int i);

    protected virtual ItemCount CountOf(int i) => new(
        num: Box.GetHasNum(Shelf, i),
        has: Box.GetAvaillableNum(Shelf, i),
        equip: Shelf.IsLure ? Box.HowManyEquipped(Shelf, i) : 0,
        max: Shelf.GetMaxSlots(i));

    /// <summary>A lure is never shown as available while none is at hand.</summary>
    protected CellContents CellOf(int i, bool isAvaillable, string mark)
    {
        var count = CountOf(i);
        return new(i, PictureOf(i), Box.GetItemMarkSprite(Shelf, i), count, isAvaillable && (!Shelf.IsLure || count.has > 0), mark);
    }

    /// <summary>The number of the first rod that holds the item, after a prefix; empty when none does.</summary>
    protected string HolderMark(int i, string prefix = "E:") =>
        Box.FirstHolder(Shelf, i) is >= 0 and var rod ? $"{prefix}{rod + 1}" : "";

    /// <summary>Runs steps behind the cover and the spinner, in place of whatever the page was doing.</summary>
    protected void BehindCover(IEnumerable<Wait> steps, bool isTween, Action? then = null)
    {
        StopRoutines();
        StartRoutine(Covered());

        IEnumerable<Wait> Covered()
        {
            var modal = WaitAndCover.Instance;
            modal.ShowWait();
            modal.CoverAll(isTween);
            yield return StartRoutine(steps);
            modal.StopWait();
            modal.UnCoverAll();
            then?.Invoke();
        }
    }

    /// <summary>The caller's name, for a line of the debug log.</summary>
    protected string GetMethodName([CallerMemberName] string caller = "") => $"{GetType().Name}.{caller}";

    /// <summary>The names in a text that lists them.</summary>
    protected string[] NamesIn(string key) => World.Ui.Text(key).Split(';');

    void FillList()
    {
        List.heading.Key = HeadingKey;
        List.Fill(Shelf.GetItemSpriteLength(), Describe, OnTappedItem);
    }
}
