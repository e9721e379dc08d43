using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Menu;
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Content.Scenes;

/// <summary>The main menu, standing over the lake.</summary>
public static class MainScene
{
    /// <summary>Below the level card, whose bar must stay in view during a level-up.</summary>
    static Anchor Notices => new() { Side = Edge.Left, Inset = new(24f, 60f) };

    public static Node Build(World world) =>
        new Node(SceneNames.Main).Holding(ModalLayer.Build(Notices), LakeBackdrop.Build(), MenuFrame.Build());
}
