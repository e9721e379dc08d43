using BassFishing.Game.Core;

namespace BassFishing.Game.AppShell.Widgets;

/// <summary>A slot of the palette.</summary>
public enum GUIColor
{
    Base1,
    Base2,
    Base3,
    Accent1,
    Accent2,
    Accent3,
    LabelBase1,
    LabelBase2,
    LabelAccent1,
    LabelAccent2,
}

/// <summary>The colours that the rules paint widgets with. The first copy is kept for the whole game.</summary>
public sealed class GUIColors : KeptSingleton<GUIColors>
{
    public required Color gui_BaseColor1, gui_BaseColor2, gui_BaseColor3;
    public required Color gui_AccentColor1, gui_AccentColor2, gui_AccentColor3;
    public required Color gui_LabelBaseColor1, gui_LabelBaseColor2;
    public required Color gui_LabelAccentColor1, gui_LabelAccentColor2;

    /// <summary>The unfilled steps of a parameter bar.</summary>
    public required Color gray;

    public required Color GUI_Tab_Selected, GUI_Tab_UnSelected;
    public required Color GUI_Tab_Selected_Lb, GUI_Tab_UnSelected_Lb;
    public required Color GUI_List_Selected, GUI_List_Availlable, GUI_List_UnAvaillable;

    /// <summary>An ability mark that the item lacks.</summary>
    public required Color GUI_SPAvility_None;

    public required Color MatchColor_Plus, MatchColor_Minus;

    // Filled on first use: a widget may be created before the palette is.
    Color[] cols => field ??=
    [
        gui_BaseColor1, gui_BaseColor2, gui_BaseColor3, gui_AccentColor1, gui_AccentColor2, gui_AccentColor3,
        gui_LabelBaseColor1, gui_LabelBaseColor2, gui_LabelAccentColor1, gui_LabelAccentColor2,
    ];

    public Color GetColor(GUIColor col) => (int)col < cols.Length ? cols[(int)col] : Color.White;
}
