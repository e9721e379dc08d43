namespace BassFishing.Engine.Graphics;

/// <summary>The look of a surface. Its colour and main texture multiply the vertex colours.</summary>
public sealed class Material(Shading shading = Shading.Lit)
{
    readonly Dictionary<string, float> numbers = [];
    readonly Dictionary<string, Vector4> vectors = [];
    readonly Dictionary<string, Texture?> textures = [];

    public Shading Shading { get; } = shading;
    public bool IsBlended => Shading is Shading.Transparent or Shading.Additive;

    /// <summary>The name of shader files of its own, which get all its named parameters; null for those of its shading.</summary>
    public string? Shader { get; init; }

    public IReadOnlyDictionary<string, float> Numbers => numbers;
    public IReadOnlyDictionary<string, Vector4> Vectors => vectors;
    public IReadOnlyDictionary<string, Texture?> Textures => textures;

    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>How far the main texture slides in a second.</summary>
    public Vector2 TextureDrift { get; set; }

    /// <summary>Strength of the highlight, 0 for matt to 1 for wet or metal.</summary>
    public float Gloss { get; set; }

    /// <summary>The least light it has, 0 to 1: keeps a thing readable at night.</summary>
    public float Glow { get; set; }

    /// <summary>Drawn from behind as well, for fins and leaves. Blended materials always are.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Among blended things, higher is drawn later whatever the distance.</summary>
    public int RenderQueue { get; set; }

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value) => textures[name] = value;
}
