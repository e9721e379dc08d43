using BassFishing.Content.Scenes.Lake;
using BassFishing.Content.Scenes.PracticePool;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Boat;

namespace BassFishing.Playtest.Monkey;

/// <summary>
/// Watches for what should never be: a pose that is no number, an error in the log, a boat, fish or lure out of bounds,
/// a control held by no finger, a sound that outlasts its cause, and a pause that nothing on the screen explains.
/// </summary>
sealed class Lookout
{
    const int FramesPerSweep = 120;
    const int LongestUnexplainedPause = 10 * GameTime.FramesPerSecond;

    /// <summary>Metres by which something may dip into the ground.</summary>
    const float Leeway = 1f;

    const float HighestJump = 3f, HighestCast = 60f;

    /// <summary>What the rules log as an error when they refuse a player, when a lure is lost or when a service fails.</summary>
    static readonly string[] ExpectedErrors =
    [
        "Line Break", "ルアー装備なし", "ライン装備なし", "line lure is null", "is loaded already", "lacks a line or a lure",
        "The main rod cannot be switched off", "LoginAnonymous error", "The offerwall is not connected",
    ];

    readonly Playthrough game;
    readonly Action<string> report;
    int pausedFrames, strayFrames;

    public Lookout(Playthrough game, Action<string> report)
    {
        (this.game, this.report) = (game, report);
        game.Log.ErrorLogged += line =>
        {
            if (!ExpectedErrors.Any(line.Contains))
                report($"Logged as an error: {line}");
        };
    }

    public void Look()
    {
        var (world, outing) = (game.World, FishingStateManger.Optional);
        if (world.Ui.Input.Touches.Count == 0 && outing?.isPressingAnyHUD() == true)
            report($"A control is held by no finger in {outing.currentMode}");

        pausedFrames = world.Time.Scale == 0f && !game.Reader.SeesHint ? pausedFrames + 1 : 0;
        if (pausedFrames == LongestUnexplainedPause)
            report($"Time stands still in {world.SceneName}, which reads: {string.Join(" | ", game.Player.VisibleTexts)}");

        var stray = StrayLoops.Find(world);
        strayFrames = stray is null ? 0 : strayFrames + 1;
        if (strayFrames == StrayLoops.FramesToStop)
            report($"\"{stray}\" sounds without its cause in {world.SceneName}, in {outing?.currentMode}");

        if (world.Time.Frame % FramesPerSweep != 0)
            return;

        if (world.Scene.Tree().Where(node => node.IsActiveInScene && !HasPose(node)).ToList() is [_, ..] lost)
            report($"No number in the pose of {string.Join(", ", lost)}, in {outing?.currentMode}");
        if (outing is not null)
            CheckBounds(outing);
    }

    static bool HasPose(Node node) =>
        float.IsFinite(node.LocalPosition.Length() + node.LocalRotation.Length() + node.LocalScale.Length());

    static float LakeBed(Vector3 place) =>
        MathF.Abs(place.X) < LakeLayout.HalfSize.X + HighestCast && MathF.Abs(place.Z) < LakeLayout.HalfSize.Y + HighestCast
            ? LakeLayout.HeightAt(place.X, place.Z)
            : float.PositiveInfinity;

    static float PoolBed(Vector3 place) =>
        MathF.Abs(place.X) < PoolLayout.HalfWidth + Leeway && place.Z is > -Leeway and < PoolLayout.Length + Leeway
            ? -PoolLayout.Depth
            : PoolLayout.DeckHeight;

    void CheckBounds(FishingStateManger outing)
    {
        foreach (var fish in game.World.FindAll<Bass>())
            Check($"A fish in {fish.bassState}", fish.Node.Position, ceiling: HighestJump);
        if (outing.currentMode is >= GameMode.Throwing and < GameMode.Fight)
            Check($"The lure in {outing.currentMode}", LureController.Instance.Node.Position, ceiling: HighestCast);
        if (ShipControls.Optional is { } boat)
            Check("The boat", boat.Node.Position, ceiling: Leeway);

        void Check(string what, Vector3 place, float ceiling)
        {
            var ground = outing.isPoolMode ? PoolBed(place) : LakeBed(place);
            if (place.Y < ground - Leeway || place.Y > ceiling)
                report($"{what} is at {place:0.0} in {game.World.SceneName}, where the ground is at {ground:0.0}");
        }
    }
}
