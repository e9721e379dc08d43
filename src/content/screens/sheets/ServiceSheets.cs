/*
 * Builds the store's sheet and the share sheet, and holds the helpers that the other sheets use as
 * well. Each builder creates its sheet component first, binds the buttons to its methods, lets the
 * out arguments fill its fields, and passes the window to Over, which stores it as the sheet's
 * contents and attaches the component to a canvas of its own.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Sheets;

namespace BassFishing.Content.Screens.Sheets;

/// <summary>The store's sheet and the share sheet, and what all sheets have in common.</summary>
static class ServiceSheets
{
    public static Node Store(out StoreSheet sheet)
    {
        sheet = new();
        // The icon ends at 30 + 108 = 138, so the product's name at 162 begins 24 after it; a
        // wider icon would need the name moved too.
        var pack = Kit.Card((864f, 168f),
            Kit.Icon("ic_gold", 108f).Anchored(Edge.Left, 30f),
            Kit.Title(out sheet.product).Tinted(Palette.Gold).Sized(456f, 72f).Aligned(Edge.Left).Anchored(Edge.Left, 162f),
            Kit.Heading(out sheet.price).Anchored(Edge.Right, 36f));
        var note = Kit.Row(Kit.Icon("ic_infos", 56f), Kit.Small("StoreSheetNote").Tinted(Palette.Text).Wrapped(760f).Aligned(Edge.Left));
        var buttons = Kit.Row(
            Kit.Button("StoreSheetCancel", sheet.OnCancel, 420f).Keys(Key.Escape),
            Kit.MainButton("StoreSheetBuy", sheet.OnConfirm, 420f).Keys(Key.Enter));
        // No close button is passed, since Cancel already answers to Escape here.
        return Over(sheet, Popups.Window("StoreSheetTitle", (960f, 636f), null, Kit.Column(3 * Kit.Gap, pack, note, buttons)));
    }

    public static Node Share(out ShareSheet sheet)
    {
        sheet = new();
        // The preview is created inside the argument, so that the node and the sheet's field share
        // one object. The message and the outcome are literal, so brackets in them do not turn
        // into colour marks.
        return Over(sheet, Popups.Window("ShareTitle", (1320f, 924f), CloseButton(sheet), Kit.Column(
            Kit.Part("Preview", sheet.preview = new()).Sized(800f, 450f),
            Kit.Body(out sheet.message).Sized(1200f, 48f).Literal(),
            Kit.Small(out sheet.outcome).Tinted(Palette.Info).Sized(1200f, 84f).Literal(),
            Kit.Row(
                Kit.Button("ShareCopyText", sheet.OnCopyText, 420f).Out(out sheet.copyButton),
                Kit.MainButton("ShareSavePicture", sheet.OnSavePicture, 420f).Keys(Key.Enter).Out(out sheet.saveButton)))));
    }

    /// <summary>
    /// Works for any Sheet, and brings Escape with it; a window that uses it should not give that
    /// key to another button.
    /// </summary>
    public static Node CloseButton(Sheet sheet) => Kit.IconButton("ic_close", sheet.Close).Named("CloseSheet").Keys(Key.Escape);

    /// <summary>Puts a sheet's contents on a canvas above everything else.</summary>
    public static Node Over(Sheet sheet, Node contents) =>
        Kit.Canvas(sheet.GetType().Name, CanvasOrder.Sheet, sheet.contents = contents).With(sheet);

    /// <summary>For text from outside the game, in which brackets are not colour marks.</summary>
    public static Node Literal(this Node node) => node.Set<Label>(label => label.UsesMarkup = false);
}
