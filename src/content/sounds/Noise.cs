using BassFishing.Engine.Audio;
using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace BassFishing.Content.Sounds;

/// <summary>Filtered noise and the small unpitched sounds that water, tackle and drums are made of.</summary>
static class Noise
{
    public static IOnlineFilter LowPass(float hertz) => new LowPassFilter(hertz / Cue.SampleRate, 0.7);

    public static BandPassFilter BandPass(float hertz, float sharpness) => new(hertz / Cue.SampleRate, sharpness);

    extension(Track track)
    {
        /// <summary>An endless hiss around a frequency.</summary>
        public Func<float, float> Hiss(float hertz, float sharpness)
        {
            var band = BandPass(hertz, sharpness);
            return _ => band.Process(track.Chance.Range(-1f, 1f));
        }

        /// <summary>A hiss that dies away.</summary>
        public void Burst(float at, float length, float level, float hertz, float sharpness = 0.8f)
        {
            var hiss = track.Hiss(hertz, sharpness);
            track.Add(at, length, level, t => hiss(t) * MathF.Exp(-5f * t / length));
        }

        /// <summary>A hiss that swells and fades while its pitch moves.</summary>
        public void Whoosh(float at, float length, float level, float fromHertz, float toHertz)
        {
            const float Sharpness = 2.5f;

            var band = BandPass(fromHertz, Sharpness);
            track.Add(at, length, level, t =>
            {
                band.Change(Num.Lerp(fromHertz, toHertz, t / length) / Cue.SampleRate, Sharpness);
                return band.Process(track.Chance.Range(-1f, 1f)) * MathF.Pow(MathF.Sin(MathF.PI * t / length), 2f);
            });
        }

        /// <summary>A dying tone that glides: upwards it is a bubble, downwards a thump.</summary>
        public void Glide(float at, float length, float level, float fromHertz, float toHertz) =>
            track.Add(at, length, level, t =>
                MathF.Sin(MathF.Tau * t * (fromHertz + (toHertz - fromHertz) * t / length / 2f)) * MathF.Exp(-4.5f * t / length));

        /// <summary>A pawl dropping into a gear.</summary>
        public void Click(float at, float level, float hertz)
        {
            track.Burst(at, 0.016f, level, hertz * 1.6f, sharpness: 1.5f);
            track.Glide(at, 0.024f, level * 0.5f, hertz, hertz * 0.9f);
        }

        /// <summary>Bubbles strewn over a stretch of time.</summary>
        public void Bubbles(float at, float over, int count, float level, float lowHertz, float highHertz)
        {
            for (var i = 0; i < count; i++)
            {
                var hertz = track.Chance.Range(lowHertz, highHertz);
                var length = 0.02f + 35f / hertz;
                track.Glide(at + track.Chance.Range(0f, over), length, level * track.Chance.Range(0.3f, 1f), hertz, hertz * 1.7f);
            }
        }

        /// <summary>Something entering the water; size 0 is a lure and 1 a big fish.</summary>
        public void Splash(float at, float size, float level = 1f)
        {
            var length = Num.Lerp(0.25f, 0.95f, size);
            var plop = Num.Lerp(420f, 130f, size);
            track.Burst(at, length * 0.3f, level * 1.1f, Num.Lerp(2600f, 1100f, size), sharpness: 0.5f);
            track.Burst(at + 0.03f, length, level * 0.45f, 3800f, sharpness: 0.5f);
            track.Glide(at + 0.02f, Num.Lerp(0.11f, 0.22f, size), level * 0.7f, plop, plop * 2.3f);
            track.Bubbles(at + 0.08f, length * 0.8f, (int)Num.Lerp(5f, 36f, size), level * 0.13f, 600f, 2600f);
        }
    }
}
