using BassFishing.Content.Sounds;
using BassFishing.Engine.Audio;

namespace BassFishing.Game.Tests.Sounds;

public class SoundBankTests
{
    public static TheoryData<string> Names => [.. SoundBank.Cues.Select(cue => cue.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_cue_is_audible_unclipped_and_free_of_clicks_at_its_ends(string name)
    {
        var cue = SoundBank.Cues.Single(cue => cue.Name == name);
        var samples = cue.Samples;

        Assert.Equal(cue.Seconds, samples.Length / (float)Cue.SampleRate, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);

        // Going round from the last sample to the first must be no bigger a step than those just before and after.
        float[] seam = [.. samples[^200..], .. samples[..200]];
        var steps = seam.Zip(seam[1..], (a, b) => MathF.Abs(a - b)).ToArray();
        if (cue.Loops)
            Assert.True(steps[199] <= 1.2f * steps.Where((_, i) => i != 199).Max(), "The loop has a seam.");
        else
            Assert.All([samples[0], samples[^1]], end => Assert.Equal(0f, end, 0.001f));
    }
}
