/*
 * Builds the scenes for editing hard lures, soft lures and numbered items. The two lure builders
 * fill a fresh editor's columns from the static catalogue tables, while the numbered one leaves
 * them as the editor creates them. All three then go through Build, which joins the lake backdrop
 * to an editor screen that is given the editor, an atlas and the picture names.
 */
using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Development;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Devtools.Editors;

namespace BassFishing.Content.Scenes.Development;

/// <summary>The item-table editors, each with its own file. The two lure tables start as the catalogue's.</summary>
public static class EditorScenes
{
    public const string HardLures = "HardLureEditor";
    public const string SoftLures = "SoftLureEditor";
    public const string Numbered = "NumberedEditor";

    /// <summary>
    /// AddRange copies the entries into the editor's own lists, so adding or removing rows there
    /// leaves the catalogue's tables as they are. A column added to the catalogue has to be copied
    /// here too, or the editor starts without it.
    /// </summary>
    public static Node BuildHardLures(World world)
    {
        var editor = new KV_DataEditor();
        editor.itemTittles.AddRange(LureDatas.itemTittles);
        editor.itemSprites.AddRange(LureDatas.itemSprites);
        editor.heavyCategory.AddRange(LureDatas.heavyCategory);
        editor.rangePivot.AddRange(LureDatas.rangePivot);
        editor.rangeSize.AddRange(LureDatas.rangeSize);
        editor.itemNumsMax.AddRange(LureDatas.itemNumsMax);
        editor.itemUnlockAt.AddRange(LureDatas.itemUnlockAt);
        editor.itemPrices.AddRange(LureDatas.itemPrices);
        editor.graph_1.AddRange(LureDatas.graph_1);
        editor.graph_2.AddRange(LureDatas.graph_2);
        editor.graph_3.AddRange(LureDatas.graph_3);
        editor.graph_4.AddRange(LureDatas.graph_4);
        editor.graph_5.AddRange(LureDatas.graph_5);
        editor.avility.AddRange(LureDatas.avility);
        editor.colorRange.AddRange(LureDatas.colorRange);
        return Build(world, HardLures, editor, TacklePictures.HardAtlas, LureDatas.itemSprites);
    }

    /// <summary>
    /// Fewer columns are filled than for hard lures: heavyCategory, the two ranges, graph_1 and
    /// graph_4 get nothing here.
    /// </summary>
    public static Node BuildSoftLures(World world)
    {
        var editor = new Editor_Soft { dataFile = "SoftDat.txt" };
        editor.itemTittles.AddRange(SoftLureDatas.itemTittles);
        editor.itemSprites.AddRange(SoftLureDatas.itemSprites);
        editor.itemNumsMax.AddRange(SoftLureDatas.itemNumsMax);
        editor.itemUnlockAt.AddRange(SoftLureDatas.itemUnlockAt);
        editor.itemPrices.AddRange(SoftLureDatas.itemPrices);
        editor.graph_2.AddRange(SoftLureDatas.graph_2);
        editor.graph_3.AddRange(SoftLureDatas.graph_3);
        editor.graph_5.AddRange(SoftLureDatas.graph_5);
        editor.avility.AddRange(SoftLureDatas.avilitys);
        editor.colorRange.AddRange(SoftLureDatas.colorRange);
        return Build(world, SoftLures, editor, TacklePictures.SoftAtlas, SoftLureDatas.itemSprites);
    }

    public static Node BuildNumbered(World world)
    {
        var editor = new KV_DataEditor { dataFile = "NumberedDat.txt", useNumbering = true };
        return Build(world, Numbered, editor, TacklePictures.HardAtlas, LureDatas.itemSprites);
    }

    /// <summary>
    /// The scene's name is also the stem of the title passed to the screen: HardLureEditor gives
    /// HardLureEditorTitle. Renaming a scene therefore changes the title it asks for.
    /// </summary>
    static Node Build(World world, string name, ItemTableEditor editor, string atlas, string[] pictures) =>
        new Node(name).Holding(LakeBackdrop.Build(), new EditorScreen(world.Ui, editor).Build($"{name}Title", atlas, pictures));
}
