using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Progression;

/// <summary>What the tests of this folder do on the main menu, and see of it.</summary>
static class MenuSteps
{
    extension(Playthrough game)
    {
        public QLMData Record => game.World.Singleton<DataManger>()!.GAMEDATA;

        public IEnumerable<int> Achievements =>
            game.Record.achievementData.Index().Where(flag => flag.Item).Select(flag => flag.Index);

        public bool IsCovered => game.World.Singleton<WaitAndCover>() is { isCovering: true } or { isWaitInvoking: true };

        /// <summary>Waits for a text, or for the text of a key.</summary>
        public void Await(string words, int seconds = 12)
        {
            var isSeen = game.TryRunUntil(() => game.Player.Sees(words), seconds.Seconds());
            Assert.True(isSeen, $"No \"{words}\" in: {string.Join(" | ", game.Player.VisibleTexts)}");
        }

        /// <summary>Waits for a notice, taps it away, and expects the screen to be the player's again.</summary>
        public void DismissNotice(string words)
        {
            game.Await(words);
            game.Player.Tap("Notice");
            game.Run(0.3.Seconds());
            Assert.False(game.IsCovered);
        }

        /// <summary>Waits for a popup that must be read for two seconds, and taps it away.</summary>
        public void Read(string words)
        {
            game.Await(words);
            game.Run(2.1.Seconds());
            game.Player.TapAt(Vector2.Zero);
        }

        public void Reopen(DateTime? on = null)
        {
            game.Restart(SceneNames.Main, () => game.SetClock(on ?? game.Clock.GetLocalNow().DateTime));
            game.Run(0.8.Seconds());
        }
    }
}
