/*
 * Animates rain ripples on wet surfaces. OnStart creates the ripple texture and adds a child node
 * that draws the raindrop map into it through the raindrop material; OnFrame then advances that
 * material's settings and passes the texture, light and wetness to each surface. The public
 * settings are read again every frame, so changes show while it runs.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Devtools.Demos;

/// <summary>Draws the rings of raindrops into a texture each frame, and hands it to wet surfaces.</summary>
public sealed class Demo : Component
{
    const int TextureSize = 256;
    const float WetShare = 0.7f;
    const float FloodShare = 2f;

    /// <summary>Four layers of drops, each at its own pace.</summary>
    static readonly Vector4 LayerRates = new(1f, 0.85f, 0.93f, 1.13f), LayerStarts = new(0f, 0.2f, 0.45f, 0.7f);

    public required Material m_RaindropMat;
    public required Texture m_RaindropMap;
    public required Node m_Light;
    public required MeshRenderer[] m_RaindropObjects;
    public float m_TimeMultiply = 1.5f;
    public float m_Wetness = 0.5f;
    public float m_Rain = 1f;
    public RenderTexture? m_RaindropGenerated;

    protected override void OnStart()
    {
        m_RaindropGenerated = new("Raindrop", TextureSize, TextureSize) { Repeats = true };
        Node.AddChild(Blit.EachPicture(m_RaindropMap, m_RaindropMat, m_RaindropGenerated));
    }

    protected override void OnFrame()
    {
        // Only the fraction is sent on, so each layer loops from 0 to 1. At 2 seconds and a
        // multiplier of 1.5, the second layer is at (1.7 + 0.2) * 1.5 = 2.85, sent as 0.85.
        var phases = (LayerRates * Time.Now + LayerStarts) * m_TimeMultiply;
        m_RaindropMat.SetVector("_RainTime", phases - Vector4.Truncate(phases));
        m_RaindropMat.SetFloat("_RainIntensity", m_Rain);
        foreach (var surface in m_RaindropObjects)
            Wet(surface.Material);
    }

    void Wet(Material material)
    {
        material.SetTexture("_RippleTex", m_RaindropGenerated);
        material.SetVector("_LightPosition", new(m_Light.Position, 0f));
        material.SetFloat("_WetLevel", m_Wetness * WetShare);
        material.SetFloat("_FloodLevel2", m_Wetness * FloodShare);
        // The first level fills up at wetness 0.5 and stays at 1, while the second goes on:
        // wetness 0.8 gives 1 and 1.6.
        material.SetFloat("_FloodLevel1", MathF.Min(m_Wetness * FloodShare, 1f));
    }
}
