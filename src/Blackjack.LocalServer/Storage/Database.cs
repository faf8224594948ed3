using System.Security.Cryptography;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Blackjack.LocalServer;

/// <summary>One SQLite connection, used by one transaction at a time. Values reach SQL only as parameters.</summary>
sealed class Database : IDisposable
{
    readonly Lock gate = new();
    readonly SqliteConnection connection;
    readonly string idSalt;

    public Database(ServerOptions options)
    {
        idSalt = options.Seed?.ToString() ?? RandomNumberGenerator.GetHexString(32);
        var path = DatabaseFiles.In(options.DataFolder);
        try
        {
            connection = Open(path);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            SetAsideAs = DatabaseFiles.SetAside(path, "damaged");
            options.Complain($"The local server's database is damaged, and has been set aside as {SetAsideAs}. It starts afresh.");
            connection = Open(path);
        }
        catch (ForeignDatabaseException failure)
        {
            SetAsideAs = DatabaseFiles.SetAside(path, "foreign");
            options.Complain($"{failure.Message} It has been set aside as {SetAsideAs}. It starts afresh.");
            connection = Open(path);
        }
    }

    /// <summary>Where the database that was found at the start, and could not be used, now is; null when there was none.</summary>
    public string? SetAsideAs { get; }

    /// <summary>Commits all that the work did or, if it throws, none of it.</summary>
    public T Transact<T>(Func<Database, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(this);
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Run(string sql, object values) => connection.Execute(sql, values);

    public T? First<T>(string sql, object? values = null) => connection.QueryFirstOrDefault<T>(sql, values);

    public List<T> All<T>(string sql, object? values = null) => connection.Query<T>(sql, values).AsList();

    public string NewId(int length = 24)
    {
        var serial = First<long>("UPDATE Serial SET Last = Last + 1 RETURNING Last");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{idSalt}:{serial}")))[..length];
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    static SqliteConnection Open(string path)
    {
        DatabaseFiles.Create(path);
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            opened.Open();

            // A damaged page would otherwise fail every request that reads it, for good. The quick check would pass an index
            // whose entries name the wrong rows, which loses a player as surely; the full one reads every index against its table.
            if (opened.QueryFirst<string>("PRAGMA integrity_check(1)") != "ok")
                throw new SqliteException("The database fails its integrity check.", raw.SQLITE_CORRUPT);
            Schema.Prepare(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
