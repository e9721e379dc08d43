using BassFishing.Engine.Storage;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Devtools.Editors;

/// <summary>One of an editor's lists, under the tag by which it is stored and printed.</summary>
public abstract class EditorColumn(string tag)
{
    public string Tag => tag;

    public static EditorColumn Of(string tag, List<string> cells) => new Typed<string>(tag, cells, "", to => to.Generator(tag, cells));

    public static EditorColumn Of(string tag, List<Heavy> cells) =>
        new Typed<Heavy>(tag, cells, Heavy.ul, to => to.Generator(tag, cells));

    public static EditorColumn Of(string tag, List<int> cells) => new Typed<int>(tag, cells, 0, to => to.GeneratorInt(tag, cells));

    public static EditorColumn Of(string tag, List<float> cells) =>
        new Typed<float>(tag, cells, 0f, to => to.GeneratorFloat(tag, cells));

    /// <summary>Cuts it to so many rows, or fills it up with empty ones.</summary>
    public abstract void Resize(int rows);

    /// <exception cref="InvalidDataException">The file holds something else under this tag.</exception>
    public abstract void Check(TaggedValues file);

    /// <summary>A column that the file lacks, as one written by the other editor may, comes out empty.</summary>
    public abstract void Load(TaggedValues file);

    public abstract void Save(TaggedValues file);

    public abstract string Print(SourcePrinter printer);

    sealed class Typed<T>(string tag, List<T> cells, T empty, Func<SourcePrinter, string> print) : EditorColumn(tag)
    {
        public override void Resize(int rows) => Replace([.. cells.Concat(Enumerable.Repeat(empty, rows)).Take(rows)]);

        public override void Check(TaggedValues file) => Read(file);

        public override void Load(TaggedValues file) => Replace(Read(file));

        public override void Save(TaggedValues file) => file.Save(Tag, cells);

        public override string Print(SourcePrinter printer) => print(printer);

        List<T> Read(TaggedValues file) => file.Exists(Tag) ? file.Load<List<T>>(Tag).ConvertAll(cell => cell ?? empty) : [];

        void Replace(List<T> rows)
        {
            cells.Clear();
            cells.AddRange(rows);
        }
    }
}
