/*
 * Keeps each value as its own JSON text, parsed anew at every load, so callers never share an
 * object with it. FromBytes splits a root object into these texts without regard to their types,
 * which only Load checks, and ToBytes joins them again. Version moves in Save alone, so a set just
 * read stands at 0 until something differs.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BassFishing.Engine.Storage;

/// <summary>Typed values under tags, held as JSON so that each is a copy of what was handed in.</summary>
public sealed class TaggedValues
{
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly OrderedDictionary<string, string> byTag = [];

    /// <summary>Goes up whenever a tag takes a value it did not have.</summary>
    public int Version { get; private set; }

    public bool Exists(string tag) => byTag.ContainsKey(tag);

    /// <exception cref="InvalidDataException">The tag is missing or holds a value of another type.</exception>
    public T Load<T>(string tag) where T : notnull
    {
        if (!byTag.TryGetValue(tag, out var json))
            throw new InvalidDataException($"It lacks \"{tag}\".");

        try
        {
            // A JSON null can deserialize to null without an error. Throwing here sends it through
            // the same catch as a value of the wrong type.
            return JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("The value is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Its \"{tag}\" is no {typeof(T).Name}.", error);
        }
    }

    /// <summary>For a tag that need not be there.</summary>
    public T LoadOr<T>(string tag, T otherwise) where T : notnull => Exists(tag) ? Load<T>(tag) : otherwise;

    public void Save<T>(string tag, T value) where T : notnull
    {
        var json = JsonSerializer.Serialize(value, Json);
        // A missing tag gives null, which equals no serialized text, so a first save always
        // counts.
        if (byTag.GetValueOrDefault(tag) == json)
            return;

        byTag[tag] = json;
        Version++;
    }

    internal static TaggedValues FromBytes(byte[] contents)
    {
        try
        {
            using var document = JsonDocument.Parse(contents);
            var values = new TaggedValues();
            // If a name occurs twice, the later value wins. GetRawText makes strings, which
            // outlive the disposed document.
            foreach (var entry in document.RootElement.EnumerateObject())
                values.byTag[entry.Name] = entry.Value.GetRawText();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // EnumerateObject throws InvalidOperationException when the root is valid JSON but no
            // object, such as [1].
            throw new InvalidDataException("It holds no tagged values.", error);
        }
    }

    internal byte[] ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (tag, json) in byTag)
            {
                writer.WritePropertyName(tag);
                // The text goes out as it stands, not indented again, so after a reload Save still
                // finds an equal value equal.
                writer.WriteRawValue(json, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
