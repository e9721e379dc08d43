using BassFishing.Online.Contracts;
using Microsoft.Data.Sqlite;

namespace BassFishing.Online.Sqlite;

/// <summary>The services' SQLite file, opened on first use. Any thread may use it; each request is one transaction.</summary>
public sealed class Database(string file) : IDisposable
{
    const int BusySeconds = 2;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    const string Schema = """
        PRAGMA journal_mode = WAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            arrival INTEGER PRIMARY KEY AUTOINCREMENT, board TEXT NOT NULL, player INTEGER NOT NULL REFERENCES players,
            value INTEGER NOT NULL, UNIQUE (board, player));
        CREATE INDEX IF NOT EXISTS ranking ON scores (board, value DESC, arrival);
        CREATE TABLE IF NOT EXISTS cloud_users (token_hash BLOB PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS cloud_values (path_hash BLOB PRIMARY KEY, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS cloud_owners (path_hash BLOB PRIMARY KEY, owner BLOB NOT NULL);
        CREATE INDEX IF NOT EXISTS owned ON cloud_owners (owner);
        CREATE TABLE IF NOT EXISTS purchases (id INTEGER PRIMARY KEY, product TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS offerwall (id INTEGER PRIMARY KEY, amount INTEGER NOT NULL, offer TEXT UNIQUE);
        COMMIT;
        """;

    readonly Lock gate = new();
    SqliteConnection? connection;

    /// <summary>
    /// Begin afresh when the file is no database any more, keeping the old one beside it. For a game, which could otherwise
    /// never sign in again; a server leaves that decision to whoever runs it.
    /// </summary>
    public bool SetsDamagedFileAside { get; init; }

    /// <summary>Opens the file now, to learn early that it cannot be.</summary>
    public Task OpenAsync() => Transact(_ => true);

    public void Dispose()
    {
        lock (gate)
        {
            connection?.Dispose();
            connection = null;
        }
    }

    /// <summary>Does all of the work or none of it, before returning: the task is always complete.</summary>
    internal Task<T> Transact<T>(Func<Transaction, T> work)
    {
        try
        {
            lock (gate)
            {
                using var transaction = (connection ??= Connect()).BeginTransaction();
                var result = work(new(transaction));
                transaction.Commit();
                return Task.FromResult(result);
            }
        }
        catch (ServiceException refusal)
        {
            return Task.FromException<T>(refusal);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            return Task.FromException<T>(new ServiceException(ServiceError.Unavailable, error.Message, error));
        }
    }

    SqliteConnection Connect()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        try
        {
            return OpenFile();
        }
        catch (SqliteException error) when (SetsDamagedFileAside && error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            File.Move(file, file + ".damaged", overwrite: true);
            return OpenFile();
        }
    }

    SqliteConnection OpenFile()
    {
        var options = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = BusySeconds };
        var opened = new SqliteConnection(options.ConnectionString);
        try
        {
            opened.Open();
            using var command = new SqliteCommand(Schema, opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
