using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Ui;
using BassFishing.Game.Progression.Cloud;

namespace BassFishing.Content.Screens.Progression;

/// <summary>The backup panel: this device's id with its save and load, and below it the transfer from another device.</summary>
static class BackupWindow
{
    const float Width = 1248f;
    const float Inner = Width - 60f;

    public static Node Build(out ConfigPopUp panel)
    {
        panel = new();
        var backup = Section("menu_cloud", "BackupOwn",
            Kit.Row(
                Kit.Well((Inner - 264f, Kit.TouchHeight), Kit.Body(out panel.userIDLabel).Aligned(Edge.Left).Stretched(24f, 20f)),
                Kit.Button("BackupCopy", panel.CopyIDOnClipBoad, 240f).Out(out panel.copyBtnSprite)),
            Kit.Row(
                Kit.Small(out panel.finalSavedLabel).Sized(Inner - 648f, 44f).Aligned(Edge.Left),
                Kit.Button("BackupLoad", panel.LoadDataFromCloud, 300f).Out(out panel.loadBtnSprite),
                Kit.MainButton("BackupSave", panel.SaveDataToCloud, 300f)));
        var transfer = Section("ic_refresh", "BackupTransfer",
            Kit.Row(Kit.Input(out panel.idInput, Inner - 324f), Kit.Button("BackupTake", panel.OnSubmit, 300f)));
        (panel.inputHintLabel, panel.idInput.Submitted) = (panel.idInput.placeholder.Require<Label>(), panel.OnSubmit);
        return Popups.Window("BackupTitle", (Width + 72f, 936f), ModalLayer.CloseButton(out panel.backHomeBtn, panel.Hide),
            Kit.Column(backup, transfer)).With(panel);
    }

    static Node Section(string icon, string key, params IEnumerable<Node> rows) => Kit.Card((Width, 0f),
        [
            Kit.Row(Kit.Icon(icon, 84f).Tinted(Palette.Info), Kit.Column(0f,
                Kit.Heading(key),
                Kit.Small($"{key}Text").Tinted(Palette.Silver).Sized(Inner - 108f, 80f).Aligned(Edge.Left)).Aligned(Edge.Left)),
            .. rows,
        ])
        .Padded(30f, 24f);
}
