namespace BassFishing.Game.Core.Constants;

/// <summary>
/// Item tables are written in rows and read in columns. Saves hold titles and row numbers, so rows are only ever appended and
/// titles never change.
/// </summary>
static class ItemTable
{
    public static TValue[] Column<TRow, TValue>(this TRow[] rows, Converter<TRow, TValue> cell) => Array.ConvertAll(rows, cell);
}
