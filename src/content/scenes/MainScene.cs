using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Menu;
using BassFishing.Content.Screens.Modal;
using BassFishing.Game.Core;

namespace BassFishing.Content.Scenes;

/// <summary>The main menu, standing over the lake.</summary>
public static class MainScene
{
    /// <summary>Below the level card, whose bar must stay in view during a level-up.</summary>
    const float NoticesTop = 480f;

    public static Node Build(World world) =>
        new Node(SceneNames.Main).Holding(ModalLayer.Build(NoticesTop), LakeBackdrop.Build(), MenuFrame.Build());
}
