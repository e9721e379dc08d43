namespace BassFishing.Game.AppShell.Modal;

/// <summary>The yes/no dialog and the guide's popup, for callers whose texts are all plain keys.</summary>
public static class Prompts
{
    public static void Ask(string title, string description, string yes, string no, Callback_OnUserYeaNo onAnswer)
    {
        var ui = World.Current.Ui;
        WaitAndCover.Instance.ShowYesNoPopup(ui.Text(title), ui.Text(description), ui.Text(yes), ui.Text(no), onAnswer);
    }

    /// <summary>Lets the guide speak, without stopping time.</summary>
    public static void Tell(string message, CharaPopUp.Callback_OnClosed? onClosed = null) =>
        CharaPopUp.Instance.ShowAshreyPU(World.Current.Ui.Text(message), isStopTime: false, onClosed);
}
