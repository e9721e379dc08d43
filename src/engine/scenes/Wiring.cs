/*
 * Reads a component's public instance fields by reflection and throws at the first non-nullable
 * one that holds null, a component without a node, or an array with a null in it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace BassFishing.Engine.Scenes;

/// <summary>Finds a component's missing references before it runs, so that they fail early and by name.</summary>
static class Wiring
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> References = new();

    public static void Check(Component component)
    {
        foreach (var field in References.GetOrAdd(component.GetType(), FindReferences))
        {
            var value = field.GetValue(component);
            if (value is null or Component { Node: null } || (value is object?[] items && Array.IndexOf(items, null) >= 0))
                throw new InvalidOperationException($"{component} is missing its {field.Name}.");
        }
    }

    /// <summary>
    /// ElementType is null for a field that is no array, so the last test lets it through. A
    /// string?[] field is left out altogether, even if the array itself is missing.
    /// </summary>
    static FieldInfo[] FindReferences(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field =>
                !field.FieldType.IsValueType
                && nullability.Create(field) is { ReadState: NullabilityState.NotNull } info
                && info.ElementType?.ReadState != NullabilityState.Nullable),
        ];
    }
}
