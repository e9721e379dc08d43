/*
 * Takes the tackle pictures in two ways. LayOut keeps one game running and swaps the content of a
 * single made-up scene for each sheet of pictures or row of models, while Swim starts a new game
 * in the pool for each of four lures and pictures it just after a twitch. The sheets and rows are
 * built from the game's own data tables, so their order and number follow those tables. FamilyOf
 * gives both halves the same short names for their pictures.
 */
using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Content.Scenes.Development;
using BassFishing.Content.Screens;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;

namespace BassFishing.Playtest.Tours;

/// <summary>
/// All tackle laid out: sheets of the shop's pictures, and a close view of each family of models, and four at work.
/// </summary>
public sealed class LuresChapter : Chapter
{
    const string Scene = "Display";

    /// <summary>
    /// Runs between the loading of a page and its picture, for flat sheets as well as for models.
    /// </summary>
    static readonly TimeSpan TurnToSide = 1.6.Seconds();

    public override bool ShowsText => false;

    public override void Play(Tour tour)
    {
        LayOut(tour);
        // Titles are looked up in the lure table because the save takes an index; a title that is
        // not there would give -1. "crank cl" is pictured as "crank-in-the-pool".
        foreach (var title in new[] { "crank cl", "sonar x", "poppy o" })
            Swim(tour, FamilyOf(title), new(Lure: Array.IndexOf(LureDatas.itemTittles, title)));
        Swim(tour, "worm", new(Lure: Array.IndexOf(SoftLureDatas.itemType, SoftLureType.Streight), Rig: 0));
    }

    static void Swim(Tour tour, string name, PreparedTackle tackle)
    {
        var save = new PreparedSave { Tackle = tackle };
        var game = tour.Start(new() { Scene = SceneNames.Pool, Prepare = save.WriteTo });
        game.Angler.AwaitStart();
        game.Angler.Cast(0.7f);
        game.Angler.Reel(0.3f);
        game.Run(2.Seconds());
        // The twitch follows two seconds of reeling, and the picture comes only 0.2 seconds later,
        // while its effect is fresh.
        game.Angler.Twitch();
        game.Run(0.2.Seconds());
        tour.Shot($"{name}-in-the-pool");
    }

    static string FamilyOf(string title) => title.Split(' ')[0];

    static void LayOut(Tour tour)
    {
        var game = tour.Start(new());
        var display = new Node(Scene);
        // The scene is registered once, but its builder reads the variable display at each load.
        // Show can therefore change the page by assigning a new node and loading the same scene
        // again.
        game.World.AddScene(Scene, _ => display);

        // Twenty-four pictures in six columns make four rows to a sheet. Index counts from 0, so 1
        // is added for the name: the first sheet is "hard-pictures-1".
        foreach (var (page, names) in LureDatas.itemSprites.Chunk(24).Index())
            Show($"hard-pictures-{page + 1}",
                Sheet(6, (310, 250), names.Select(name => Picture(name, TacklePictures.HardAtlas, (296, 230)))));
        // One cell for each pairing of the first four body types with a rig; RiggedPicture works
        // out the pair from the cell's number.
        Show("soft-pictures", Sheet(6, (310, 250), Enumerable.Range(0, 4 * RigDatas.RigID.Length).Select(RiggedPicture)));
        Show("rod-rig-and-line-pictures", Sheet(6, (310, 250),
            RigDatas.itemSprites.Concat(LineDatas.itemSprites.Distinct()).Concat(RodsDatas.itemSprites)
                .Select(name => Picture(name, "", (296, 230)))));

        // Groups the titles by the family number at the same index, and names the picture after
        // the first word of the group's first title.
        foreach (var family in LureDatas.itemTittles.Index().GroupBy(lure => LureDatas.family[lure.Index], lure => lure.Item))
            Show(FamilyOf(family.First()), Models(game.World, family.Select(LureSpawner.HardName)));
        // Groups row numbers by body type, then shows one model for each rig that the type's first
        // row can take. The remainder walks through the rows again when there are more rigs than
        // rows: with 3 rows and 5 rigs the rows used are 0, 1, 2, 0, 1.
        foreach (var rows in Enumerable.Range(0, SoftLureDatas.itemType.Length).GroupBy(row => SoftLureDatas.itemType[row]))
            Show($"{rows.Key}".ToLowerInvariant(), Models(game.World, SoftLureDatas.RigsOf(rows.First()).Select((rig, i) =>
                LureSpawner.SoftName(SoftLureDatas.itemTittles[rows.ElementAt(i % rows.Count())], rig))));

        void Show(string name, Node content)
        {
            // Must be set before LoadScene, which builds the scene from it.
            display = content;
            game.World.LoadScene(Scene);
            game.Run(TurnToSide);
            tour.Shot(name);
        }
    }

    static Node Sheet(int columns, (float, float) cell, IEnumerable<Node> pictures) =>
        Kit.Canvas(Scene, 0, Kit.Plate((0, 0), Palette.Card).Stretched(), Kit.Grid(columns, cell, pictures));

    static Node Picture(string name, string atlas, (float, float) size) =>
        Kit.Image(name, size).Set<Sprite>(sprite => sprite.Atlas = atlas);

    /// <summary>A line to each body and a column to each rig, going through the body's colours.</summary>
    static Node RiggedPicture(int cell)
    {
        const float Zoom = 0.68f;
        // The quotient is the body type and the remainder the rig. With 6 rigs, cell 8 would be
        // type 1 with rig 2.
        var (type, rig) = ((SoftLureType)(cell / RigDatas.RigID.Length), cell % RigDatas.RigID.Length);
        var rows = Enumerable.Range(0, SoftLureDatas.itemType.Length).Where(row => SoftLureDatas.itemType[row] == type).ToList();
        // Sizes and the rig's position are scaled by the same factor, which keeps the hook at its
        // place on the body.
        var (bodySize, rigSize, at) =
            (TacklePictures.SoftLureSize * Zoom, TacklePictures.RigSize * Zoom, RigPositionDefines.GetRigPos(rig, type) * Zoom);
        var body = Picture(SoftLureDatas.itemSprites[rows[rig % rows.Count]], TacklePictures.SoftAtlas, (bodySize.X, bodySize.Y));
        var hook = Picture(RigDatas.itemSprites[rig], "", (rigSize.X, rigSize.Y)).At(at.X, at.Y)
            .Turned(RigPositionDefines.GetRigRot(rig, type).Z);
        // A rig the body cannot take is hidden, but its cell stays, so the later cells do not move
        // up.
        hook.Active = SoftLureDatas.RigsOf(rows[0]).Contains(rig);
        return Kit.Group((bodySize.X, bodySize.Y), RigPositionDefines.GetShouldShowBack(rig, type) ? [hook, body] : [body, hook]);
    }

    /// <summary>
    /// Loads each template by folder and name, and builds a node from it for the models scene; a
    /// name with no template fails here.
    /// </summary>
    static Node Models(World world, IEnumerable<string> names) =>
        ModelsScene.Build([.. names.Select(name => world.Assets.Load<Template>(LureSpawner.LureFolder + name)!.Build())]);
}
