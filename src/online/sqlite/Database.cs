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
    /// Begin afresh when the file is damaged, keeping the old one beside it. For a game, which could otherwise never sign in
    /// again; a server leaves that decision to whoever runs it.
    /// </summary>
    public bool SetsDamagedFileAside { get; init; }

    /// <summary>Raised, on the thread of the request that found the damage, once a damaged file has been set aside.</summary>
    public event Action? DamagedFileSetAside;

    /// <summary>Opens the file now, to learn early that it cannot be.</summary>
    public Task OpenAsync() => Transact(_ => true);

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    /// <summary>Does all of the work or none of it, before returning: the task is always complete.</summary>
    internal Task<T> Transact<T>(Func<Transaction, T> work)
    {
        try
        {
            lock (gate)
                return Task.FromResult(SetsDamagedFileAside ? TransactOrBeginAfresh(work) : TransactOnce(work));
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

    /// <summary>
    /// Damage may lie anywhere in the file, and not only where opening looks, so the whole file is checked when it opens, and any
    /// request that fails checks it again.
    /// </summary>
    T TransactOrBeginAfresh<T>(Func<Transaction, T> work)
    {
        try
        {
            var isOpening = connection is null;
            connection ??= Connect();
            if (!isOpening || IsWhole())
                return TransactOnce(work);
        }
        catch (Exception error) when (error is SqliteException or ArgumentException or InvalidOperationException
            or InvalidCastException or FormatException or OverflowException)
        {
            // Checked here and not in the filter, which runs before the failed transaction has been rolled back.
            if (!IsDamaged(error))
                throw;
        }

        BeginAfresh();
        return TransactOnce(work);
    }

    T TransactOnce<T>(Func<Transaction, T> work)
    {
        using var transaction = (connection ??= Connect()).BeginTransaction();
        var result = work(new(transaction));
        transaction.Commit();
        return result;
    }

    /// <summary>A damaged record can also read as a value of the wrong kind or size, so such failures ask the file.</summary>
    bool IsDamaged(Exception error)
    {
        if (error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase })
            return true;

        try
        {
            return connection is not null && !IsWhole();
        }
        catch (SqliteException failed) when (failed.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return true;
        }
    }

    bool IsWhole()
    {
        using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
        return check.ExecuteScalar() as string == "ok";
    }

    /// <summary>Moves the file aside with its write-ahead log, which must not be replayed into the new file.</summary>
    void BeginAfresh()
    {
        Close();
        File.Move(file, file + ".damaged", overwrite: true);
        if (File.Exists(file + "-wal"))
            File.Move(file + "-wal", file + ".damaged-wal", overwrite: true);
        File.Delete(file + "-shm");
        DamagedFileSetAside?.Invoke();
    }

    void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    SqliteConnection Connect()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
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
