using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.MainMenu;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Playtest;

/// <summary>Works the tackle shop and the field tackle menu through touches. Each act ends when the menu takes taps again.</summary>
public sealed class ScriptedShopper(Playthrough game)
{
    /// <summary>The last item of the list that is shown.</summary>
    public int LastRow => game.World.FindAll<ItemCell>().Max(cell => cell.itemNum);

    /// <summary>Opens one of the shop's tabs, from the home page or from another tab.</summary>
    public void Open(ItemType tab)
    {
        if (game.World.Singleton<MenuManager>()!.GetCurrentMenu() != MenuManager.Tackle)
            Tap($"{MenuManager.Tackle}Tab");
        Tap($"{tab.ToString().ToUpperInvariant()}Tab");
    }

    /// <summary>Opens or closes the menu of an outing.</summary>
    public void ToggleFieldMenu()
    {
        game.Player.Tap("TackleButton");
        game.Run(0.6.Seconds());
        Settle();
    }

    /// <summary>The cell of a catalogue row in the list that is shown.</summary>
    public ItemCell Cell(int row) => game.World.FindFirst<PooledList>()!.CellOf(row);

    public void Select(int row) => game.Player.Tap(Cell(row).Node);

    public void BuyWithSilver() => game.Player.Tap(PriceButton("SilverPrice"));

    /// <summary>Taps the gold price; the dialog that it opens is left to answer.</summary>
    public void AskForGold() => game.Player.Tap(PriceButton("GoldPrice"));

    public void BuyWithGold()
    {
        AskForGold();
        Tap("YesButton");
    }

    public void OpenPickList(ItemType kind) => Tap($"Fitted{kind}");

    /// <summary>Fits an item to the selected rod.</summary>
    public void Fit(ItemType kind, int row)
    {
        OpenPickList(kind);
        Select(row);
        Tap("TackleFitButton");
    }

    public void Tap(string target)
    {
        game.Player.Tap(target);
        Settle();
    }

    public Node PriceButton(string price) =>
        game.World.FindAll<Widget>().Single(widget => widget.Node.Name == price).Node.Find("BuyButton")!;

    void Settle()
    {
        game.RunUntil(() => !WaitAndCover.Instance.isCovering, 3.Seconds());
        game.Run(0.2.Seconds());
    }
}
