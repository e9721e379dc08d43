/*
 * Checks that Settings reports unknown keys from an ini file and from the environment, each under
 * the name its source uses.
 */
using BassFishing.Engine.Hosting;

namespace BassFishing.Engine.Tests.Hosting;

public sealed class SettingsTests : IDisposable
{
    // A prefix of this test's own, so that no other test's environment is read.
    readonly string prefix = $"KMRTEST{Environment.ProcessId}_";
    readonly string file = Path.GetTempFileName();

    public void Dispose()
    {
        File.Delete(file);
        // Setting null removes the variable, so it does not outlive the test in this process.
        Environment.SetEnvironmentVariable($"{prefix}ONLINE__PLAYER_NAM", null);
        Environment.SetEnvironmentVariable($"{prefix}GAME__DEBUG", null);
    }

    [Fact]
    public void A_key_that_is_no_setting_is_named_in_one_line_whether_in_the_file_or_the_environment()
    {
        // A wrong key, a known key under a wrong section, and a known key left empty, which is no
        // fault.
        File.WriteAllText(file, "[online]\nplayer_name = Ann\nplayer_nam = Bob\n[onlne]\nboard_id = x\n[game]\ndebug =\n");
        Environment.SetEnvironmentVariable($"{prefix}ONLINE__PLAYER_NAM", "Cho");
        Environment.SetEnvironmentVariable($"{prefix}GAME__DEBUG", "true");

        var settings = Settings.Load(file, prefix);

        string[] expected =
        [
            $"{Path.GetFileName(file)}: [online] player_nam is no setting, so it does nothing.",
            $"{Path.GetFileName(file)}: [onlne] board_id is no setting, so it does nothing.",
            $"{prefix}ONLINE__PLAYER_NAM is no setting, so it does nothing.",
        ];
        // Both sides are sorted, so the order of the reports does not matter.
        Assert.Equal(expected.Order(), settings.Unknown(["online:player_name", "online:board_id", "game:debug"]).Order());
    }
}
