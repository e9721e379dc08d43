using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens.Outing;

/// <summary>The pictures of the two turn buttons, each plain and pressed.</summary>
static class TurnArrows
{
    public static void AddTo(SpriteLibrary sprites)
    {
        foreach (var (side, mirror) in new[] { ("right", 1), ("left", -1) })
            foreach (var (state, face) in new[] { ("", Palette.Card), ("_pressed", Palette.Info) })
                sprites.Add($"btn_arrow_{side}{state}", () => $"""
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="-72 -72 144 144">
                      <circle r="68" fill="{face.ToHex()}" fill-opacity=".85" stroke="#F4FAFC" stroke-width="4"/>
                      <path d="M-26 30V16q0-28 28-28h26M10-32l20 20-20 20" transform="scale({mirror} 1)" fill="none"
                            stroke="#F4FAFC" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>
                    </svg>
                    """);
    }
}
