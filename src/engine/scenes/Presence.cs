using System.Diagnostics.CodeAnalysis;

namespace BassFishing.Engine.Scenes;

/// <summary>A destroyed object counts as absent: ask these where a reference may have outlived what it points to.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
