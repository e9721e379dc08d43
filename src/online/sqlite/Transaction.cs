using System.Globalization;
using Microsoft.Data.Sqlite;

namespace BassFishing.Online.Sqlite;

/// <summary>Runs statements written as interpolated strings. Every hole becomes a parameter, never part of the SQL.</summary>
readonly struct Transaction(SqliteTransaction transaction)
{
    /// <summary>Answers how many rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or null without a row.</summary>
    public long? Number(FormattableString sql) => Rows(sql, row => (long?)row.GetInt64(0)).FirstOrDefault();

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    SqliteCommand Prepare(FormattableString sql)
    {
        var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"@p{index}").ToArray();
        var text = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        var command = new SqliteCommand(text, transaction.Connection, transaction);
        foreach (var (name, value) in names.Zip(sql.GetArguments()))
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
