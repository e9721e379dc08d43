/*
 * Sets the rock models around the lake, all of them through Landscape.Place. Raise is the entry
 * point: it lines the high stretches of the waterline with bluffs, adds the stacks, boulders and
 * islets at fixed places, and ends with the two bluffs that carry the lighthouse and back the
 * waterfall. Each random size, offset and bush comes from one seeded Chance, so the order of the
 * steps and tables is part of the result.
 */
using BassFishing.Content.Models.Nature;
using BassFishing.Content.Models.Scenery;
using BassFishing.Content.Models.Structures;

namespace BassFishing.Content.Scenes.Lake.Places;

/// <summary>The lake's rock: a face for every high bank, the lighthouse over the drop-off, the waterfall's notch and the islets.</summary>
sealed class Cliffs(Landscape landscape)
{
    /// <summary>Where the waterfall leaves the cliff and meets the lake, in its spot's frame.</summary>
    public static readonly Vector3 FallLip = new(0f, 8.4f, 27.4f), FallFoot = new(0f, 0f, 22.8f);

    /// <summary>
    /// Also the radius of the gap that FaceHighBanks leaves round the lip, so a wider fall clears
    /// more of the bank.
    /// </summary>
    public const float FallWidth = 5f;

    /// <summary>A bank that is this high a few steps inland is faced with rock.</summary>
    const float LeastCliff = 3.4f;

    const float HeadlandHeight = 3f;

    static readonly (Spot Spot, float Right, float Ahead, float Radius, float Height)[] Stacks =
    [
        (LakeLayout.WandKakeagari, 7.6f, 24f, 2f, 4.6f), (LakeLayout.WandKakeagari, -7f, 25f, 2.2f, 5.6f),
        (LakeLayout.WandKakeagari, 1f, 23.2f, 1.7f, 2.4f), (LakeLayout.WandKakeagari, 15f, 23f, 1.9f, 3.4f),
        (LakeLayout.WaterFall, -4.6f, 26f, 2.2f, 5.4f), (LakeLayout.WaterFall, 4.7f, 26f, 2.2f, 6.2f),
    ];

    static readonly (Spot Spot, float Right, float Ahead, float Radius)[] Boulders =
    [
        (LakeLayout.WandKakeagari, 5f, 20.5f, 1.5f), (LakeLayout.WandKakeagari, 10f, 20f, 1.2f),
        (LakeLayout.WandKakeagari, -2f, 21f, 1.1f),
        (LakeLayout.WandKakeagari, 2.6f, 18.8f, 0.8f), (LakeLayout.WandKakeagari, -14f, 23f, 1.6f),
        (LakeLayout.WaterFall, -3.6f, 22.8f, 1.5f), (LakeLayout.WaterFall, 3.9f, 23f, 1.3f), (LakeLayout.WaterFall, 7f, 21.6f, 1f),
    ];

    /// <summary>Off every route between two spots.</summary>
    static readonly Vector3[] Islets = [new(205f, 0f, 56f), new(-88f, 0f, 138f), new(84f, 0f, -150f)];

    /// <summary>
    /// An extra draw, or a table row put in the middle, changes the random shapes of everything
    /// placed after it.
    /// </summary>
    readonly Chance chance = new(71);

    public void Raise()
    {
        FaceHighBanks();
        foreach (var (spot, right, ahead, radius, height) in Stacks)
            AddBluff(spot.At(right, ahead), radius, height);
        foreach (var (spot, right, ahead, radius) in Boulders)
            landscape.Place(Rocks.Boulder(chance, radius), new(spot.At(right, ahead)));
        foreach (var islet in Islets)
            AddIslet(islet);

        // This rock bypasses AddBluff, which might otherwise put a bush where the lighthouse
        // stands. The lighthouse is raised by the same HeadlandHeight that the rock is built to.
        var headland = LakeLayout.WandKakeagari.At(3.5f, 26f);
        landscape.Place(Rocks.Bluff(chance, 3.3f, HeadlandHeight), new(headland));
        landscape.Place(Buildings.Lighthouse(), new(headland + Vector3.Up * HeadlandHeight));

        // Centred 2.6 m behind the lip with a radius of 3.9 m, the rock stands under the lip; its
        // height of 8.15 m stays 0.25 m below the 8.4 m at which the water leaves.
        var notch = LakeLayout.WaterFall.At(0f, FallLip.Z + 2.6f);
        landscape.Place(Rocks.Bluff(chance, 3.9f, FallLip.Y - 0.25f), new(notch), Color.Hex(0xA9B2B8));
    }

    // Two tiers, the lower standing in the water.
    void FaceHighBanks()
    {
        var (shore, fall) = (LakeLayout.Shore, LakeLayout.WaterFall.ToWorld(FallLip).Flat);
        foreach (var (i, point) in shore.Points.Index())
        {
            // Eight metres inland is just past the 7 m over which Relief raises a spot's bank, so
            // the sample sees the bank at its full height.
            var height = LakeLayout.Ground.HeightAt(point + shore.Landward(i) * 8f);
            if (height < LeastCliff || Vector3.Distance(point, fall) < FallWidth)
                continue;

            // With a height of 5 m, this front rock gets 1.5 to 3.1 m and the one behind it 4.75
            // to 5.9 m. Waterline points lie about 4.5 m apart at most, so radii from 2.3 m up let
            // neighbours meet.
            AddBluff(point + shore.Landward(i) * chance.Range(0f, 1.4f), chance.Range(2.3f, 3f), height * chance.Range(0.3f, 0.62f));
            AddBluff(point + shore.Landward(i) * chance.Range(4.4f, 5.4f), 3.4f, height * chance.Range(0.95f, 1.18f), wades: false);
        }
    }

    void AddIslet(Vector3 place)
    {
        // The trees below stand at 2.1 m, just under this rock's 2.2 m, so that their feet sink
        // in. The boulders lie 6 m out in random directions, round a rock of 5 m radius.
        AddBluff(place, 5f, 2.2f);
        landscape.Place(Trees.Conifer(chance), new(place + new Vector3(1f, 2.1f, 0.5f), Scale: 0.75f));
        landscape.Place(Trees.Cherry(chance), new(place + new Vector3(-2f, 2.1f, -1f), Scale: 0.55f));
        for (var rock = 0; rock < 4; rock++)
            landscape.Place(
                Rocks.Boulder(chance, chance.Range(1.2f, 2.4f)), new(place + chance.InsideUnitSphere().Flat.Normalized * 6f));
    }

    void AddBluff(Vector3 place, float radius, float height, bool wades = true)
    {
        // About 55 of 100 bluffs carry a bush, set at the bluff's full height above its base.
        landscape.Place(Rocks.Bluff(chance, radius, height, wades), new(place));
        if (chance.Value() < 0.55f)
            landscape.Place(Trees.Bush(chance), Placement.Scattered(place + Vector3.Up * height, chance, 0.55f, 0.9f));
    }
}
