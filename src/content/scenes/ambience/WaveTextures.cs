using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;
using BassFishing.Game.Water;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>The ripples of the three wave heights, each a sum of waves that fit a whole number of times into the tile.</summary>
public static class WaveTextures
{
    const int Size = 256;
    const int Waves = 48;

    /// <summary>By <see cref="WAVETYPE"/>: how steep the waves are, and how many of the shortest lie across the tile.</summary>
    static readonly (float Steepness, float Finest)[] Kinds = [(0.06f, 26f), (0.11f, 40f), (0.17f, 60f)];

    static readonly Lazy<Texture[]> Painted = new(() =>
        [.. Kinds.Select((kind, type) => Paint(WaterPlane.waveTexs[type], kind.Steepness, kind.Finest))]);

    public static void AddTo(Assets assets)
    {
        foreach (var (type, path) in WaterPlane.waveTexs.Index())
            assets.Add(path, () => Painted.Value[type]);
    }

    static PaintedTexture Paint(string name, float steepness, float finest)
    {
        var chance = new Chance(11);
        var waves = new (Vector2 Crests, Vector3 Effect, float Phase)[Waves];
        for (var i = 0; i < Waves; i++)
        {
            var (count, heading) = (2.5f * MathF.Pow(finest / 2.5f, i / (Waves - 1f)), chance.Range(-1.3f, 1.3f) + 0.4f);
            var crests = Vector2.Round(new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * count);
            var effect = new Vector3(crests.Normalized * steepness, 0.6f / count) * MathF.Sqrt(2f / Waves);
            waves[i] = (crests * MathF.Tau, effect, chance.Range(0f, MathF.Tau));
        }

        return new(name, Size, Size, uv =>
        {
            var sum = new Vector3(0.5f);
            foreach (var (crests, effect, phase) in waves)
            {
                var (sin, cos) = MathF.SinCos(Vector2.Dot(crests, uv) + phase);
                sum += effect * new Vector3(cos, cos, sin);
            }
            return new(sum.X, sum.Y, sum.Z);
        })
        { RepeatsAcross = true, RepeatsDown = true, HasMipmaps = true };
    }
}
