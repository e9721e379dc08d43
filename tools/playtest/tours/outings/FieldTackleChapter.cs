/*
 * Opens the same tackle menu in two games prepared by one save, first at the lake and then in the
 * pool. At the lake the angler changes mode first, and the button is pictured before the menu is
 * opened; in the pool it is opened straight after the start. Show selects and pictures a row, and
 * Pick pictures a pick list and goes back to the menu.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Playtest.Tours;

/// <summary>The tackle menu of an outing, at the lake and in the pool.</summary>
public sealed class FieldTackleChapter : Chapter
{
    public override void Play(Tour tour)
    {
        // Two of the hard lure at index 3 are put in the save, the row that is later picked from
        // the hard list.
        var save = new PreparedSave
        {
            Tackle = new(Rod: 1, Line: 17, Lure: 5, Rig: 3),
            Edit = data => data.lureHas_Hard[LureDatas.itemTittles[3]] = 2,
        };
        var game = tour.Start(new() { Scene = SceneNames.Fishing, Prepare = save.WriteTo });
        game.Angler.AwaitStart();
        game.Angler.ChangeMode();
        game.Run(4.Seconds());
        Show("button");

        game.Shopper.ToggleFieldMenu();
        Show("lake");
        Show("not-owned", row: 2);
        Pick(ItemType.Soft, 5);
        Pick(ItemType.Hard, 3);
        Pick(ItemType.Line, 6);

        game = tour.Start(new() { Scene = SceneNames.Pool, Prepare = save.WriteTo });
        game.Angler.AwaitStart();
        game.Shopper.ToggleFieldMenu();
        Show("pool", row: 1);
        Pick(ItemType.Soft, 12);

        void Show(string name, int? row = null)
        {
            if (row is not null)
                game.Shopper.Select(row.Value);
            game.Run(0.6.Seconds());
            tour.Shot(name);
        }

        void Pick(ItemType kind, int row)
        {
            // Back to row 1 before a list is opened, since the selection may be elsewhere, as on
            // row 2 after "not-owned".
            game.Shopper.Select(1);
            game.Shopper.OpenPickList(kind);
            Show($"pick-{kind}".ToLowerInvariant(), row);
            game.Shopper.Tap("TackleBackButton");
        }
    }
}
