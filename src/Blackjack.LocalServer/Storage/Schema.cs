using Dapper;
using Microsoft.Data.Sqlite;

namespace Blackjack.LocalServer;

/// <summary>
/// Makes a database file the server's own, or refuses it. The file's header carries our mark and the version of its
/// tables, so that another program's database, or one of a newer server, is known before anything is written to it.
/// </summary>
static class Schema
{
    /// <summary>"BJLS", in the header's application id.</summary>
    const long Mark = 0x424A4C53;

    public const long Version = 3;

    // What each version added to the one before, so that a file of an earlier version is brought up to date in place. A
    // table without a column is a whole table, which the schema makes by itself.
    static readonly (long Version, string Table, string? Column, string? Sql)[] Additions =
    [
        (2, "Ledger", "PaidTo", "ALTER TABLE Ledger ADD COLUMN PaidTo TEXT NOT NULL DEFAULT ''"),
        (2, "ScoredRounds", null, null),
        (3, "Ledger", "ClaimToken", "ALTER TABLE Ledger ADD COLUMN ClaimToken TEXT NOT NULL DEFAULT ''"),
    ];

    static readonly Lazy<Dictionary<string, HashSet<string>>> Current = new(() =>
    {
        using var reference = new SqliteConnection("Data Source=:memory:");
        reference.Open();
        reference.Execute(Embedded.Text("schema.sql"));
        return ColumnsOf(reference);
    });

    /// <exception cref="ForeignDatabaseException">The file holds tables, and they are not the server's.</exception>
    /// <exception cref="NewerDatabaseException">A newer server wrote it; it is left as it is.</exception>
    public static void Prepare(SqliteConnection db)
    {
        var (mark, version) = (db.QueryFirst<long>("PRAGMA application_id"), db.QueryFirst<long>("PRAGMA user_version"));
        var found = ColumnsOf(db);
        if (mark == Mark && version > Version) throw new NewerDatabaseException(version, Version);

        // Before the mark, the server wrote neither; then its tables are all that tell.
        var isEmpty = found.Count == 0 && mark is 0 or Mark;
        var of = mark == Mark ? version : mark == 0 && version == 0 ? 1 : -1;
        if (!isEmpty && (of < 1 || Missing(found, of) is not null))
            throw new ForeignDatabaseException(of < 1 ? "It is another program's." : $"It has no {Missing(found, of)}.");

        using (var transaction = db.BeginTransaction())
        {
            var due = Additions.Where(addition => !isEmpty && addition.Version > of && addition.Column != null
                && !found[addition.Table].Contains(addition.Column));
            foreach (var addition in due) db.Execute(addition.Sql!);
            db.Execute($"PRAGMA application_id = {Mark}; PRAGMA user_version = {Version}");
            transaction.Commit();
        }

        db.Execute(Embedded.Text("schema.sql"));
    }

    /// <summary>The first table or column that a file of that version must have and lacks, by name.</summary>
    static string? Missing(Dictionary<string, HashSet<string>> found, long version)
    {
        foreach (var (table, columns) in Current.Value)
        {
            var isLater = (string? column) =>
                Additions.Any(addition => addition.Version > version && addition.Table == table && addition.Column == column);
            if (!found.TryGetValue(table, out var has))
            {
                if (isLater(null)) continue;
                return $"table {table}";
            }

            var needed = columns.Where(column => !isLater(column));
            if (needed.FirstOrDefault(column => !has.Contains(column)) is { } lacking) return $"column {table}.{lacking}";
        }

        return null;
    }

    static Dictionary<string, HashSet<string>> ColumnsOf(SqliteConnection db) => db
        .Query<(string Table, string Column)>(
            """
            SELECT t.name, c.name FROM sqlite_schema AS t, pragma_table_info(t.name) AS c
            WHERE t.type = 'table' AND t.name NOT LIKE 'sqlite_%'
            """)
        .GroupBy(column => column.Table, StringComparer.OrdinalIgnoreCase)
        .ToDictionary(
            table => table.Key,
            table => table.Select(column => column.Column).ToHashSet(StringComparer.OrdinalIgnoreCase),
            StringComparer.OrdinalIgnoreCase);
}

/// <summary>A database that is not the server's: it is set aside, as a damaged one is.</summary>
sealed class ForeignDatabaseException(string why) : Exception($"The database is not the local server's. {why}");

/// <summary>A database of a newer server, which this one cannot read and must not change.</summary>
sealed class NewerDatabaseException(long version, long newest) : Exception(
    $"The database was written by a newer version of the game (its tables are of version {version}; this one reads up to " +
    $"{newest}). It is left as it is, and the server does not start.");
