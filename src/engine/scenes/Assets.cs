namespace BassFishing.Engine.Scenes;

/// <summary>Models, textures and other resources by path, each made on first use.</summary>
public sealed class Assets(Faults faults)
{
    readonly Dictionary<string, Lazy<object>> byPath = [];

    public IEnumerable<string> Paths => byPath.Keys;
    public IEnumerable<Template> Models => byPath.Values.Select(asset => asset.Value).OfType<Template>();

    public void Add<T>(string path, Func<T> make) where T : class => byPath.Add(path, new(make));

    /// <summary>Registers a <see cref="Template"/> that is named after its path.</summary>
    public void AddModel(string path, Func<Node> build) => Add(path, () => new Template(path, build));

    /// <summary>The resource, or null and a reported fault when there is none of that type.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (byPath.GetValueOrDefault(path)?.Value is T asset)
            return asset;

        faults.Missing(typeof(T).Name, path);
        return null;
    }
}
