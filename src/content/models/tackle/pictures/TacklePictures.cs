using BassFishing.Content.Models.Tackle.Designs;
using BassFishing.Content.Models.Tackle.Shapes;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.TackleMenus.Lists;
using SkiaSharp;

namespace BassFishing.Content.Models.Tackle.Pictures;

/// <summary>
/// The shop's pictures of all tackle, under the catalogue's sprite names. Rigs, lines and rods are in the common atlas.
/// </summary>
public static class TacklePictures
{
    public const string HardAtlas = "HardLures";
    public const string SoftAtlas = "SoftLures";

    /// <summary>The sizes at which <see cref="RigPositionDefines"/> puts a rig's picture rightly on a soft lure's.</summary>
    public static readonly Vector2 SoftLureSize = new(440f, 280f), RigSize = new(240f, 180f);

    /// <summary>Degrees by which a hard lure lifts its tail.</summary>
    const float Tilt = 12f;

    /// <summary>By rig row, where in the rig's picture the soft lure's nose lies.</summary>
    static readonly Vector2[] NoseInRig = [new(-40, -8), new(-40, -28), new(-74, 8), new(-34, -12), new(-42, -19), new(-45, -3)];

    public static void AddTo(SpriteLibrary sprites)
    {
        Draw(LureDatas.itemSprites, HardAtlas, row => ShapePainter.Paint(new Group(HardLureDesigns.Of(row).Shapes, Angle: Tilt)));
        Draw(SoftLureDatas.itemSprites, SoftAtlas, SoftLure);
        Draw(RigDatas.itemSprites, SpriteLibrary.CommonAtlas, Rig);
        Draw(RodsDatas.itemSprites, SpriteLibrary.CommonAtlas, row => ShapePainter.Paint(RodDesigns.Of(row)));
        AddAll(LineDatas.itemSprites, SpriteLibrary.CommonAtlas, row => SpoolPicture.Paint(LineDatas.itemSprites[row]));

        var commonCards = ItemCell.CardsOf(SpriteLibrary.CommonAtlas);
        AddAll(LureDatas.itemSprites, ItemCell.CardsOf(HardAtlas), row => CardPicture.ForLure(LureDatas.itemTittles[row]));
        AddAll(SoftLureDatas.itemSprites, ItemCell.CardsOf(SoftAtlas), row => CardPicture.ForLure(SoftLureDatas.itemTittles[row]));
        AddAll(RodsDatas.itemSprites, commonCards, row => CardPicture.ForRod(RodDesigns.ColorOf(row)));
        AddAll(LineDatas.itemSprites, commonCards, row => SpoolPicture.Card(LineDatas.itemSprites[row]));

        void AddAll(string[] names, string atlas, Func<int, string> paint)
        {
            foreach (var (row, name) in names.Index())
                sprites.Add(name, () => paint(row), atlas);
        }

        void Draw(string[] names, string atlas, Func<int, SKPicture> draw)
        {
            foreach (var (row, name) in names.Index())
                sprites.Add(name, () => draw(row), atlas);
        }
    }

    static SKPicture Rig(int row) =>
        ShapePainter.Paint(new Group(RigDesigns.Of(row).Shapes, NoseInRig[row].X, NoseInRig[row].Y), RigSize);

    // The body is laid where the first rig's place for its type wants it.
    static SKPicture SoftLure(int row)
    {
        var type = SoftLureDatas.itemType[row];
        var (rig, angle) = (RigPositionDefines.GetRigPos(0, type), RigPositionDefines.GetRigRot(0, type).Z);
        var body = new Group(SoftLureDesigns.Of(row), NoseInRig[0].X, NoseInRig[0].Y);
        return ShapePainter.Paint(new Group([body], rig.X, rig.Y, angle), SoftLureSize);
    }
}
