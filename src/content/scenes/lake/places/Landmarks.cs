/*
 * Furnishes the fishing spots with props, all placed in the frame of the spot, where ahead runs
 * from the berth toward the bank. Raise first turns each patch of cover into models through
 * AddCover, then dresses five spots by hand. Scatter spreads things over a patch for both stages,
 * and OnTop, OnGround and DepthAt fit props to the ground and the water. One seeded Chance runs
 * through it all, so the order of the calls shapes the result.
 */
using BassFishing.Content.Models.Nature;
using BassFishing.Content.Models.Scenery;
using BassFishing.Content.Models.Structures;

namespace BassFishing.Content.Scenes.Lake.Places;

/// <summary>What stands at each spot: its cover, patch by patch, and whatever makes it known from across the lake.</summary>
sealed class Landmarks(Landscape landscape)
{
    readonly Chance chance = new(51);

    /// <summary>
    /// Built at first use and then kept, so the reed patches and the marsh draw from the same
    /// models. The first use also decides where in the random sequence they are made.
    /// </summary>
    Func<Prop> Reeds => field ??= Forest.Assorted(Plants.Reeds, chance);

    public void Raise()
    {
        // Covers without a case in AddCover place nothing here; floating logs, for one, are made
        // by Flotsam.
        foreach (var spot in LakeLayout.Spots)
            foreach (var patch in spot.Patches)
                AddCover(spot, patch);

        AddMarina(LakeLayout.Sanbashi);
        AddMarsh(LakeLayout.Ashi);
        AddShrine(LakeLayout.Wand);
        AddWillows(LakeLayout.Overhang);
        AddDrownedWood(LakeLayout.DeadTree);
    }

    static float DepthAt(Vector3 place) => LakeLayout.DepthAt(place.X, place.Z);

    /// <summary>On the surface, or on the ground where that is dry.</summary>
    static Vector3 OnTop(Vector3 place) => place with { Y = MathF.Max(LakeLayout.Ground.HeightAt(place), 0f) };

    static Vector3 OnGround(Spot spot, float right, float ahead) => LakeLayout.Ground.Under(spot.At(right, ahead));

    void AddCover(Spot spot, Patch patch)
    {
        var middle = new Placement(spot.ToWorld(patch.Center), spot.Heading);
        switch (patch.Cover)
        {
            case Cover.Pier:
                // Ahead runs toward the bank, so the end with the smaller value lies further out.
                // The depth there is passed for the whole pier.
                var deepEnd = spot.At(patch.Right, patch.Ahead - patch.Length / 2f);
                landscape.Place(Timber.Pier(patch.Width, patch.Length, DepthAt(deepEnd), chance), middle);
                break;
            // The excepted spot gets its lilies from AddShrine, at places chosen by hand.
            case Cover.Lilies when spot != LakeLayout.Wand:
                landscape.Place(Plants.Lilies(chance, patch.Width, patch.Length), middle);
                break;
            case Cover.Reeds:
                Scatter(spot, patch, 2f, place => landscape.Place(Reeds(), Placement.Scattered(place, chance)));
                break;
            case Cover.Posts:
                AddPosts(spot, patch);
                break;
            case Cover.DeadTree:
                AddDrownedTree(middle.Position, 1.1f);
                // A second tree at half scale, off toward one corner of the patch: 0.4 of its
                // width and 0.35 of its length from the middle.
                AddDrownedTree(middle.Of(new(patch.Width * 0.4f, 0f, patch.Length * 0.35f)), 0.5f);
                break;
            case Cover.Weed:
                // Made anew for each weed patch, unlike the reeds, so patches don't share their
                // models.
                var weed = Forest.Assorted(Plants.Waterweed, chance);
                Scatter(spot, patch, 1.8f, place =>
                    landscape.Place(weed(), Placement.Scattered(LakeLayout.Ground.Under(place), chance, 2f, 3.6f)));
                break;
        }
    }

    /// <summary>Visits a loose grid of places on the surface within a patch.</summary>
    void Scatter(Spot spot, Patch patch, float spacing, Action<Vector3> visit)
    {
        // The grid starts half a spacing inside the edge: a width of 10 at spacing 2 gives -4, -2,
        // 0, 2 and 4. The jitter reaches 0.6 of the spacing, here 1.2 m, so a place can land 0.2 m
        // outside the patch, and visitors must cope with that.
        for (var x = (spacing - patch.Width) / 2f; x < patch.Width / 2f; x += spacing)
            for (var z = (spacing - patch.Length) / 2f; z <= patch.Length / 2f; z += spacing)
                visit(spot.At(patch.Right + x, patch.Ahead + z) + chance.InsideUnitSphere().Flat * spacing * 0.6f);
    }

    void AddPosts(Spot spot, Patch patch) => Scatter(spot, patch, 1.9f, place =>
        landscape.Place(Timber.Post(chance.Range(0.6f, 1.7f), DepthAt(place), chance.InsideUnitSphere().Flat * 0.1f), new(place)));

    /// <summary>
    /// The placement scales the whole model, so the depth is divided by the scale first: in 3 m of
    /// water at scale 1.5 the tree is modelled for 2 m and comes out at 3.
    /// </summary>
    void AddDrownedTree(Vector3 place, float scale) =>
        landscape.Place(Trees.Drowned(chance, DepthAt(place) / scale), new(OnTop(place), chance.Range(0f, 360f), scale));

    void AddMarina(Spot spot)
    {
        var (lamp, red, slate) = (Buildings.LampPost(), Color.Hex(0xC2402F), Color.Hex(0x3E6F8A));
        // Decks for the props below: the house, 4.2 by 4 m at (11, 22.6), fits on this one of 5.6
        // by 6.4 m round (10.9, 22). Move them together.
        landscape.Place(Timber.Pier(5.6f, 6.4f, 2f, chance), new(spot.At(10.9f, 22f), spot.Heading));
        landscape.Place(Timber.Pier(4f, 6.4f, 0.5f, chance), new(spot.At(6f, 31.2f), spot.Heading));
        OnDeck(Buildings.House(new(4.2f, 2.6f, 4f), Color.Hex(0x4F8FA6), red), 11f, 22.6f);
        OnDeck(Buildings.Clutter(), 6f, 14.6f);
        OnDeck(Buildings.Bench(), 1.5f, 15.2f);
        OnDeck(lamp, -1.5f, 12.6f);
        OnDeck(lamp, 4.5f, 24f);
        landscape.Place(Timber.Rowboat(red), new(spot.At(2.6f, 21f), spot.Heading + 172f));
        landscape.Place(Timber.Rowboat(Color.Hex(0x2F7FB5)), new(spot.At(11f, 16.8f), spot.Heading + 80f));

        // Both houses stand in clearings listed in Forest, at (4, 40) and (-22, 38) in this frame.
        // A house moved out of them can end up among trees.
        Ashore(Buildings.House(new(7f, 3f, 11f), Color.Hex(0xD49A5C), red, footing: 2f), -3f, 44f, turn: 72f, lift: 0.4f);
        Ashore(Buildings.House(new(5.5f, 2.8f, 6f), Color.Hex(0xF5EBD2), slate, footing: 2f), -22f, 39f, turn: 20f, lift: 0.4f);
        Ashore(Buildings.Bench(), 0f, 33.5f);
        Ashore(lamp, 3f, 33f);
        var fence = Buildings.Fence();
        // Sections placed from 2 to 9 m right are left out, which opens a way to the small pier, 4
        // m wide round 6 m right.
        for (var right = -17f; right < 20f; right += Buildings.FenceLength)
            if (right is < 2f or > 9f)
                Ashore(fence, right, 35f);
        landscape.Place(Trees.Cherry(chance), new(OnGround(spot, 15f, 39f)));
        landscape.Place(Trees.Cherry(chance), new(OnGround(spot, -13.5f, 38f), Scale: 0.85f));

        // The ground is sampled at one point only, so a wide prop on a slope needs a lift or a
        // footing.
        void Ashore(Prop prop, float right, float ahead, float turn = 0f, float lift = 0f) =>
            landscape.Place(prop, new(OnGround(spot, right, ahead) + Vector3.Up * lift, spot.Heading + turn));

        // The height is that of a pier and ignores the ground, so the caller must pick a place
        // that has a deck.
        void OnDeck(Prop prop, float right, float ahead) =>
            landscape.Place(prop, new(spot.ToWorld(new(right, Timber.PierHeight, ahead)), spot.Heading));
    }

    void AddMarsh(Spot spot)
    {
        // A belt 66 m wide, from 22 to 36 m ahead, laid on top of the spot's own reed patches.
        Scatter(spot, new(Cover.Reeds, 0f, 29f, 66f, 14f), 2.6f, place =>
        {
            // The belt is a plain rectangle, so this test makes it follow the shore: reeds grow
            // from 11 m out in the lake to 3 m up the land.
            if (LakeLayout.Shore.Inland(place) is > -11f and < 3f)
                landscape.Place(Reeds(), Placement.Scattered(OnTop(place), chance, 1.15f, 1.65f));
        });

        // The post rises 0.8 m and the egret is lifted by the same 0.8; change both or the bird
        // floats.
        var perch = spot.At(-5.5f, 14.5f);
        landscape.Place(Timber.Post(0.8f, DepthAt(perch), radius: 0.17f), new(perch));
        landscape.Place(Wildlife.Egret(), new(perch + Vector3.Up * 0.8f, spot.Heading + 100f, 1.1f));
    }

    void AddShrine(Spot spot)
    {
        var gate = spot.At(-1f, 28f);
        landscape.Place(Timber.Gate(DepthAt(gate)), new(gate, spot.Heading, 1.25f));
        foreach (var (right, ahead) in new[] { (-16f, 9f), (16f, 8f), (12f, 21f), (-17f, -2f), (-10f, 5.5f), (10.5f, 7f) })
            landscape.Place(Plants.Lilies(chance, 5f, 7f, Surface.LilyMass), new(spot.At(right, ahead), spot.Heading));
        foreach (var right in new[] { -9f, 8f })
            landscape.Place(Trees.Cherry(chance), new(OnGround(spot, right, 35f)));
    }

    void AddWillows(Spot spot)
    {
        // All four lie inside the 23 m clearing that Forest keeps round (0, 14); the furthest, at
        // (-17, 25), is 20.2 m from its centre.
        foreach (var (right, turn, scale) in new[] { (-17f, -14f, 1f), (-6f, 8f, 1.15f), (5f, -6f, 1.2f), (16f, 16f, 1f) })
            landscape.Place(Trees.Willow(chance), new(OnGround(spot, right, 25f), spot.Heading + turn, scale));
    }

    /// <summary>
    /// At 9 m spacing this area holds six columns and two rows, so twelve trees. AddDrownedTree
    /// also copes with places that turn out dry.
    /// </summary>
    void AddDrownedWood(Spot spot) =>
        Scatter(spot, new(Cover.DeadTree, 0f, 32f, 56f, 18f), 9f, place => AddDrownedTree(place, chance.Range(0.9f, 2f)));
}
