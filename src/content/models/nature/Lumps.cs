/*
 * Adds rough low-polygon solids to a mesh builder that the caller owns, and gives back a builder
 * so that calls can be chained. Both shapes fix their jittered points in arrays before they add
 * faces, so neighbouring faces share corners and no cracks open. The chance passed in moves on
 * with each call, so the order of calls shapes the result.
 */
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Nature;

/// <summary>The irregular shapes that crowns, bushes and boulders are made of.</summary>
public static class Lumps
{
    const float Roughness = 0.16f;
    const float UndersideShade = 0.72f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A rough ball of 2 × sides × rings facets, darker toward its underside.</summary>
        public MeshBuilder Lump(Vector3 center, Vector3 radii, Color color, Chance chance, int sides = 5, int rings = 2)
        {
            var twist = chance.Value();
            var rows = Enumerable.Range(0, rings + 2).Select(Row).ToArray();
            return mesh.Sheet(rows, (row, _) => color.Shaded(ShadeOf(row)), wrap: true);

            // Needs at least one ring, since zero would divide by zero.
            float ShadeOf(int row) => Num.Lerp(1.06f, UndersideShade, (float)row / rings) + chance.Range(-0.04f, 0.04f);

            Vector3[] Row(int row)
            {
                // The sine is 0 at the first and last row, so both shrink to a point, and the
                // jitter, scaled by it, leaves them closed.
                var (reach, height) = float.SinCosPi(row / (rings + 1f));
                return [.. Enumerable.Range(0, sides).Select(side =>
                {
                    // Each row turns half a side further, which staggers the corners.
                    var (x, z) = float.SinCosPi(2f * (twist + (side - row / 2f) / sides));
                    var point = new Vector3(x * reach, height, z * reach) + chance.InsideUnitSphere() * Roughness * reach;
                    return center + point * radii;
                })];
            }
        }

        /// <summary>A cone without a base whose hem is uneven: a tier of a conifer.</summary>
        public MeshBuilder Spire(Vector3 foot, float radius, float height, Color color, Chance chance, int sides = 5)
        {
            var hem = Solids.Ring(foot, radius, radius, sides, Quaternion.Euler(90f, chance.Range(0f, 360f), 0f))
                .Select(point => point + chance.InsideUnitSphere() * radius * Roughness).ToArray();
            var (tip, shadow) = (foot + Vector3.Up * height, color.Shaded(UndersideShade));
            for (var side = 0; side < sides; side++)
                mesh.Triangle(tip, hem[side], hem[(side + 1) % sides], color.Shaded(1.12f), shadow, shadow);
            return mesh;
        }
    }
}
