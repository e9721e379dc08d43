using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Game.Devtools.Scripts;

/// <summary>Tries the dialog and then the notice with no text in them.</summary>
public sealed class TestA : Component
{
    /// <summary>Shows as nothing. A button whose text is truly empty is left out, and the dialog could not be answered.</summary>
    const string Blank = " ";

    public void OnTapTest() => WaitAndCover.Instance.ShowYesNoPopup("", "", Blank, Blank, OnYesNo);

    public void OnYesNo(bool isYes) => WaitAndCover.Instance.ShowInfoPopup("", Info_IC.Normal);
}
