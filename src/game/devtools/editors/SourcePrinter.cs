using System.Globalization;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Devtools.Editors;

/// <summary>Writes a column of an item table as a line of C#.</summary>
/// <param name="numbering">For a numbered table, each row's number: the rows are printed in the order of these.</param>
public sealed class SourcePrinter(int[]? numbering = null)
{
    public string Generator(string paramName, List<string> data) =>
        Declare("string", paramName, data, text => $"\"{text.Replace(@"\", @"\\").Replace("\"", "\\\"")}\"");

    public string Generator(string paramName, List<Heavy> data) =>
        Declare(nameof(Heavy), paramName, data, heavy => $"Heavy.{heavy}");

    public string GeneratorInt(string paramName, List<int> data) =>
        Declare("int", paramName, data, number => number.ToString(CultureInfo.InvariantCulture));

    public string GeneratorFloat(string paramName, List<float> data) =>
        Declare("float", paramName, data, number => number.ToString("F2", CultureInfo.InvariantCulture) + "f");

    string Declare<T>(string type, string name, List<T> data, Func<T, string> literal)
    {
        var head = $"public static readonly {type}[] {name} = new {type}";
        var values = data.Index().OrderBy(row => numbering?[row.Index] ?? row.Index).Select(row => literal(row.Item));
        return data.Count == 0 ? $"{head}[1]" : $"{head}[{data.Count}]{{{string.Join(',', values)}}};";
    }
}
