using BassFishing.Content.Screens;

namespace BassFishing.Content.Scenes;

// STANDIN(gfx): the lake behind the launch scene and the main menu.
static class MenuBackdrop
{
    public static Node Build() => Kit.Canvas("Backdrop", CanvasOrder.Backdrop, Kit.Plate((0f, 0f), Color.Hex(0x5C9DB8)).Stretched());
}
