using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Launch;
using BassFishing.Content.Screens.Modal;
using BassFishing.Game.MainMenu.Launch;

namespace BassFishing.Content.Scenes;

/// <summary>The first scene: the loading screen, and the objects that stay for the whole run.</summary>
public static class LaunchScene
{
    public static Node Build(World world) =>
        KeptObjects.AddTo(new Node(FishingGame.FirstScene)).With(new ResolutionResizer())
            .Holding(ModalLayer.Build(), LakeBackdrop.Build(), LoadingScreen.Build());
}
