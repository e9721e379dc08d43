using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Water;

/// <summary>The surface (suimen) of the lake: answers what is under water and how deep, and sets the look of the water.</summary>
public sealed class WaterPlane : KV_SingletonBehaviour<WaterPlane>
{
    const float SlowWaves = 0.013f;
    const float FastWaves = 0.02f;

    static readonly Color PoolColor = Color.Hex(0x6799BC, alpha: 0f);

    /// <summary>The resource path of the ripples of each <see cref="WAVETYPE"/>.</summary>
    public static readonly string[] waveTexs =
        ["WaterSurface/Water3_N", "WaterSurface/MediumWaves_norm", "WaterSurface/Water1_N"];

    /// <summary>The colour of each <see cref="WAVETYPE_COLOR"/>.</summary>
    public required Color[] col;

    public required Node suimenTrans;

    /// <summary>The practice pool's water keeps a colour of its own.</summary>
    public bool isPoolMode;

    public WAVETYPE waveTextureName { get; private set; } = WAVETYPE.NONE;

    /// <summary>Whether a height is less than <paramref name="offset"/> below the surface, or anywhere above it.</summary>
    public bool isOnSuime(float positionY, float offset) => suimenTrans.Position.Y - positionY < offset;

    public bool isUnderWater(float positionY) => positionY < suimenTrans.Position.Y;

    /// <summary>Metres from the surface down to the bed under a point; 0 where there is none.</summary>
    public float GetBottomDepthAtThisPosition(Vector3 currentPos)
    {
        var atSurface = currentPos with { Y = Node.Position.Y };
        if (World.Physics.Raycast(atSurface, Vector3.Down, out var hit, LayerMask.Of(Layers.Terrain)))
            return hit.Distance;

        Log.LogError("not collide with depth");
        return 0f;
    }

    /// <summary>The waves take their speed from their height: <paramref name="wavePower"/> plays no part.</summary>
    public void SetWater(float clearness, WAVETYPE_COLOR coltype, float wavePower, WAVETYPE waveTall)
    {
        var material = Node.Require<MeshRenderer>().Material;
        material.SetFloat(WaterParameters.Refraction, 1f - clearness);
        material.Color = isPoolMode ? PoolColor : col[(int)coltype];
        if (waveTall == WAVETYPE.NONE || waveTall == waveTextureName)
            return;

        waveTextureName = waveTall;
        var (speed, tiling) = waveTall switch
        {
            WAVETYPE.TALL => (FastWaves, 2f),
            WAVETYPE.NORMAL => (Chance.Range(SlowWaves, FastWaves), 4f),
            _ => (SlowWaves, 8f),
        };
        material.SetTexture(WaterParameters.WaveTexture, World.Assets.Load<Texture>(waveTexs[(int)waveTall]));
        material.SetFloat(WaterParameters.WaveSpeed, speed);
        material.TextureScale = new(tiling);
    }
}
