namespace Blackjack.LocalServer;

/// <summary>Every movement of cash. A wallet changes here and nowhere else.</summary>
static class Ledger
{
    /// <summary>Pays for a reason once, however often asked, and says whether this was the time.</summary>
    public static bool Credit(Call call, Player player, long amount, string reason, string message, long at) =>
        amount > 0 && Post(call.Db, new LedgerEntry
        {
            Id = call.Db.NewId(),
            PlayerId = player.Id,
            Amount = amount,
            Reason = reason,
            Message = message,
            CreatedAt = at,
        });

    public static bool Post(Database db, LedgerEntry entry)
    {
        var isNew = db.Run(
            """
            INSERT INTO Ledger (Id, PlayerId, Amount, Reason, Message, Email, ProductId, CreatedAt, PaidTo, ClaimToken)
            VALUES (@Id, @PlayerId, @Amount, @Reason, @Message, @Email, @ProductId, @CreatedAt, @PaidTo, @ClaimToken)
            ON CONFLICT (PlayerId, Reason) DO NOTHING
            """,
            entry) == 1;
        if (isNew) db.Run("UPDATE Players SET Cash = Cash + @Amount WHERE Id = @PlayerId", entry);
        return isNew;
    }

    /// <summary>Newest first.</summary>
    public static List<LedgerEntry> Of(Database db, Player player) =>
        db.All<LedgerEntry>("SELECT * FROM Ledger WHERE PlayerId = @Id ORDER BY CreatedAt DESC, rowid DESC", new { player.Id });

    /// <summary>
    /// The claim link's secret, which a record written before links had one is given now: the record's id alone can be
    /// worked out, as ids follow one another.
    /// </summary>
    public static string ClaimTokenOf(Database db, LedgerEntry entry)
    {
        if (entry.ClaimToken.Length > 0) return entry.ClaimToken;
        var token = LedgerEntry.NewClaimToken();
        db.Run("UPDATE Ledger SET ClaimToken = @token WHERE Id = @Id", new { token, entry.Id });
        return token;
    }

    public static LedgerEntry? Find(Database db, string id) =>
        db.First<LedgerEntry>("SELECT * FROM Ledger WHERE Id = @id", new { id });

    public static List<string> Unbalanced(Database db) =>
        db.All<string>("SELECT Id FROM Players WHERE Cash <> (SELECT TOTAL(Amount) FROM Ledger WHERE PlayerId = Players.Id)");
}
