using System.Globalization;

namespace Blackjack.LocalServer;

/// <summary>Sittings at the table, in any kind of tournament.</summary>
static class Games
{
    /// <summary>Totals stop here, well inside the game's 32-bit scores.</summary>
    public const int HighestScore = 1_000_000_000;

    const int HighestScoreOfOneHand = 1_000_000;

    public static Reply BetAmounts(Call call)
    {
        call.TokenHolder();
        var betAmount = new { chip1 = 10, chip2 = 25, chip3 = 50, chip4 = 100, chip5 = 500 };
        return Reply.Json(new { betAmount, maxBid = 1000 });
    }

    /// <summary>Scores are kept hand by hand, so leaving changes nothing, and a player is always let go.</summary>
    public static Reply Exit(Call call)
    {
        call.SignedIn();
        return Reply.Done;
    }

    public static string Open(Database db, Player player, string tournamentId)
    {
        var gameId = db.NewId();
        db.Run("INSERT INTO Games VALUES (@gameId, @Id, @tournamentId)", new { gameId, player.Id, tournamentId });
        return gameId;
    }

    public static int Count(Database db, Player player, string tournamentId) => db.First<int>(
        "SELECT COUNT(*) FROM Games WHERE PlayerId = @Id AND TournamentId = @tournamentId", new { player.Id, tournamentId });

    /// <summary>Seats the player, in a new game or the one given, and answers as both kinds of join do.</summary>
    public static Reply Join(Database db, Player player, string tournamentId, string kind, int score, string? gameId = null)
    {
        gameId ??= Open(db, player, tournamentId);
        return Reply.Json(new
        {
            gameId,
            iPlayerId = player.Id,
            sSedId = tournamentId,
            sProfilePic = player.Picture,
            user_dp_id = player.Avatar,
            eSedType = kind,
            nGameWin = score,
            countryCode = player.CountryCode,
            country = player.Country,
            sliderUpdateCount = 0,
            nAmount = 0,
            bDeleted = false,
            eStatus = "active",
            eUserType = player.LoginType,
            totalGame = Count(db, player, tournamentId),
        });
    }

    /// <summary>
    /// Books the posted round of the game as scored, and says whether it is the first score for it: a client sends a
    /// score again when it never heard the answer. A post that names no round is always counted.
    /// </summary>
    public static bool IsFirstScoreOfRound(Call call)
    {
        if (call.Fields.Optional("roundNumber").Length == 0) return true;
        var round = call.Fields.Integer("roundNumber", 0, int.MaxValue);
        return call.Db.Run(
            "INSERT OR IGNORE INTO ScoredRounds VALUES (@gameId, @round, @isBonus)",
            new { gameId = call.Fields.Text("gameId"), round, isBonus = call.Fields.Flag("isSlider") }) == 1;
    }

    /// <summary>Books a score of the game as taken, under the round that the post names if any, so that its seat is played.</summary>
    public static void BookPlayed(Call call)
    {
        var round = int.TryParse(call.Fields.Optional("round"), CultureInfo.InvariantCulture, out var named) ? named : 0;
        call.Db.Run(
            "INSERT OR IGNORE INTO ScoredRounds VALUES (@gameId, @round, @isBonus)",
            new { gameId = call.Fields.Text("gameId"), round, isBonus = call.Fields.Flag("isSlider") });
    }

    /// <summary>A posted score and the tournament it counts for, which its game decides.</summary>
    public static (string TournamentId, int Score) ReadScore(Call call, Player player, string scoreField)
    {
        var tournamentId = call.Db.First<string>(
            "SELECT TournamentId FROM Games WHERE Id = @gameId AND PlayerId = @Id",
            new { gameId = call.Fields.Text("gameId"), player.Id }) ?? throw new Refusal(403, "That is not one of your games.");
        return (tournamentId, call.Fields.Integer(scoreField, 0, HighestScoreOfOneHand));
    }
}
