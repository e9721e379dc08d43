using BassFishing.Game.AppShell.Widgets;

namespace BassFishing.Content.Screens.Modal;

/// <summary>The <see cref="Palette"/> under the names by which the rules ask for colours.</summary>
static class RuleColors
{
    public static GUIColors Make() => new()
    {
        gui_BaseColor1 = Palette.Panel,
        gui_BaseColor2 = Palette.Card,
        gui_BaseColor3 = Palette.Control,
        gui_AccentColor1 = Palette.Accent,
        gui_AccentColor2 = Palette.Info,
        gui_AccentColor3 = Palette.Danger,
        gui_LabelBaseColor1 = Palette.Text,
        gui_LabelBaseColor2 = Palette.Quiet,
        gui_LabelAccentColor1 = Palette.Gold,
        gui_LabelAccentColor2 = Palette.Silver,
        gray = Color.Hex(0x3B5868),
        GUI_Tab_Selected = Palette.Accent,
        GUI_Tab_UnSelected = Palette.Card,
        GUI_Tab_Selected_Lb = Palette.Text,
        GUI_Tab_UnSelected_Lb = Palette.Silver,
        GUI_List_Selected = Palette.Accent,
        GUI_List_Availlable = Color.Hex(0x7DBBD4),
        GUI_List_UnAvaillable = Color.Hex(0x1B4B63),
        GUI_SPAvility_None = Color.Hex(0x55727F),
        MatchColor_Plus = Palette.Info,
        MatchColor_Minus = Palette.Danger,
    };
}
