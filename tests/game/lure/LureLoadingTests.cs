/*
 * Checks that each lure, with each of its rigs, can be loaded onto the line, and that items can be
 * told apart by their pictures. Requests go to the spawner, and the result shows on the lure
 * controller after two steps, so the tests step before they read. A new request replaces the model
 * of the one before, and the tests count the LureParams under the lure to make sure that a single
 * model is left. Pictures are compared by a hash of their pixels at a small size.
 */
using System.Security.Cryptography;
using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;
using BassFishing.Game.Angler;
using BassFishing.Engine.Ui;
using SkiaSharp;

namespace BassFishing.Game.Tests.Lure;

public sealed class LureLoadingTests
{
    static LureController Lure => LureController.Instance;
    static LureSpawner Spawner => LureSpawner.Instance;

    [Fact]
    public void Every_lure_of_the_catalogue_loads_on_each_of_its_rigs_and_all_nine_kinds_are_in_use()
    {
        using var game = TestGame.InThePool();
        var loaded = new Dictionary<string, Type>();
        foreach (var title in LureDatas.itemTittles)
            Load(() => Spawner.SpawnLure(title));
        // Soft lures load once for each rig they can take, so the row number is passed along with
        // the position of the rig.
        foreach (var (row, title) in SoftLureDatas.itemTittles.Index())
            foreach (var position in Enumerable.Range(0, SoftLureDatas.RigsOf(row).Length))
                Load(() => Spawner.SpawnLure(title, position, row));

        // 48 hard lures and 71 pairs of soft lure and rig.
        Assert.Equal(48 + 71, loaded.Count);
        Assert.Equal(9, loaded.Values.Distinct().Count());
        // After 119 loads only the last model may still hang on the lure.
        Assert.Single(Lure.Node.GetInChildren<LureParams>());

        void Load(Action request)
        {
            request();
            game.Step(2);
            // Add throws on a name it already holds, so a request that left the former model in
            // place fails here at once.
            loaded.Add(Lure.lureOBJ!.Name, Lure.mover!.GetType());
        }
    }

    [Fact]
    public void The_lure_in_use_is_not_loaded_again_and_of_two_requests_the_later_holds()
    {
        using var game = TestGame.InThePool();
        var first = Lure.lureOBJ;
        // This is the lure the pool starts with, so the request must keep the same object and not
        // build an equal one.
        Spawner.SpawnLure("viba g");
        game.Step(2);
        Assert.Same(first, Lure.lureOBJ);

        Spawner.SpawnLure("crank c");
        // No step lies between the two requests, so the second arrives while the first is still
        // pending and must win.
        Spawner.SpawnLure("S-tail w", rigNum: 1, lureNum: 5);
        game.Step(2);
        var model = Assert.Single(Lure.Node.GetInChildren<LureParams>()).Node;
        Assert.Equal("Soft/S-tail w_JH", model.Name);
        // The rod has to follow the new model, not the one that was replaced.
        Assert.Same(model, RodController.Instance.rodlookTarget);

        Spawner.DespawnLure();
        game.Step(2);
        Assert.Null(Lure.lureParams);
    }

    [Fact]
    public void Every_item_has_a_picture_of_its_own()
    {
        using var game = TestGame.InThePool();
        (string[] Names, string Atlas)[] shelves =
        [
            (LureDatas.itemSprites, TacklePictures.HardAtlas),
            (SoftLureDatas.itemSprites, TacklePictures.SoftAtlas),
            ([.. RigDatas.itemSprites, .. LineDatas.itemSprites.Distinct(), .. RodsDatas.itemSprites], ""),
        ];
        // Looks each name up in the atlas of its shelf. The line names were reduced to distinct
        // ones before, because lines may share a picture.
        var pictures = shelves.SelectMany(shelf => shelf.Names.Select(name => Look(game.World.Ui.Sprites.Find(name, shelf.Atlas)!)))
            .ToList();
        // The sum follows the shelves: 48 hard lures, 15 soft ones, 6 rigs, 12 line pictures and 5
        // rods. Two items that look alike would make it fall short.
        Assert.Equal(48 + 15 + 6 + 12 + 5, pictures.Distinct().Count());
    }

    /// <summary>The picture's pixels at a small size, which tell pictures apart.</summary>
    static string Look(SpriteArt art)
    {
        using var picture = art.Draw();
        using var bitmap = new SKBitmap(64, 48);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Gives the pixels that the picture leaves unpainted a fixed value, so they cannot
            // make equal pictures differ.
            canvas.Clear(SKColors.Transparent);
            // Fits the picture's own bounds to the bitmap, and the draw below shifts its top left
            // corner to the origin. Pictures of any size or offset thus fill the same 64 by 48
            // pixels.
            canvas.Scale(64f / picture.CullRect.Width, 48f / picture.CullRect.Height);
            canvas.DrawPicture(picture, -picture.CullRect.Left, -picture.CullRect.Top);
        }
        return Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
    }
}
