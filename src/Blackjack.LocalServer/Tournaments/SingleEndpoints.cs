namespace Blackjack.LocalServer;

static class SingleEndpoints
{
    const long HistorySpan = 7 * UnixTime.Day;

    static readonly string[] TutorialIds = ["st-tutorial-1", "st-tutorial-2", "st-tutorial-3"];

    /// <summary>A tutorial tournament is played on the device alone, with no game, though the game reports its last hand.</summary>
    public static bool IsTutorial(string tournamentId) => TutorialIds.Contains(tournamentId);

    public static Reply List(Call call)
    {
        var player = call.SignedIn();
        return Reply.Json(
            from slot in Enumerable.Range(1, SingleTournament.Tiers.Length)
            let tournament = InSlot(call.Db, player, slot)
            select new
            {
                tournamentId = tournament.Id,
                userLimit = tournament.Size.Seats,
                configIndex = $"{slot}",
                joinedUsers = tournament.StandingsAt(call.Now, player).Count,
                currentTime = call.Now,
                endTimestamp = tournament.EndsAt ?? call.Now + SingleTournament.Duration,
                totalWinAmount = Prize(tournament, player),
                isPlayed = tournament.IsJoined && !IsUnplayed(call.Db, tournament),
                isResultViewed = tournament.IsViewed,
                isResultCreated = tournament.IsSettled,
            });
    }

    /// <summary>
    /// A join whose answer was lost leaves the player seated, so a seat that has taken no score yet is the player's still:
    /// a join asked again, or after the seat was given back, is answered with the same game, and its time starts again.
    /// </summary>
    public static Reply Join(Call call)
    {
        var player = call.SignedIn();
        var tournament = Find(call.Db, player, call.Fields.Text("tournamentId"));
        var seat = UnplayedGame(call.Db, tournament);
        if (tournament.IsJoined && seat == null) throw new Refusal(409, "You have already played this tournament.");

        Save(call.Db, tournament with { EndsAt = call.Now + SingleTournament.Duration });
        return Games.Join(call.Db, player, tournament.Id, "single", score: 0, seat);
    }

    public static Reply AddScore(Call call)
    {
        var player = call.SignedIn();

        if (IsTutorial(call.Fields.Text("tournamentId"))) return Reply.Done;

        var (tournamentId, score) = Games.ReadScore(call, player, "incScore");
        var tournament = Find(call.Db, player, tournamentId);

        // A seat given back, unplayed, at the end of its time is no longer the player's.
        if (tournament.IsSettled || !tournament.IsJoined) return Reply.TournamentOver;
        if (tournament.FinishedAt != null) return Reply.Done;

        Games.BookPlayed(call);

        tournament = tournament with { Score = Math.Min(tournament.Score + score, Games.HighestScore) };

        // The finish is not the last deal but the bonus that follows it, whether claimed or skipped.
        if (call.Fields.Flag("isSlider") || call.Fields.Flag("isSliderOpen"))
            tournament = tournament with { FinishedAt = call.Now, EndsAt = call.Now + SingleTournament.FillTime };

        Save(call.Db, tournament);
        return Reply.Done;
    }

    /// <summary>Seeing a declared result frees its slot for a new tournament.</summary>
    public static Reply Board(Call call)
    {
        var player = call.SignedIn();
        var tournament = Find(call.Db, player, call.Fields.Text("tournamentId"));
        if (tournament.IsSettled) Save(call.Db, tournament with { IsViewed = true });

        return Reply.Json(new
        {
            tournamentPlayers = tournament.StandingsAt(call.Now, player).Rows.Select(row => new
            {
                _id = $"{tournament.Id}-{row.Who.Id}",
                isView = tournament.IsViewed,
                nWinAmount = row.Rank == 1 && tournament.IsSettled ? Prize(tournament, player) : 0,
                userName = row.Who.NameFor(player),
                user_id = row.Who.Id,
                score = row.Who.Score,
                userImg = row.Who.Picture,
                user_dp_id = $"{row.Who.Avatar}",
                isGameComplated = row.Who.Id != player.Id || tournament.FinishedAt != null || tournament.IsSettled,
            }),
            userLimit = tournament.Size.Seats,
            isTournamentRunning = !tournament.IsSettled,
        });
    }

    /// <summary>The past week's tournaments, and any older result still unseen.</summary>
    public static Reply History(Call call)
    {
        var player = call.SignedIn();
        var played = call.Db.All<SingleTournament>(
            """
            SELECT * FROM Singles WHERE PlayerId = @Id AND EndsAt IS NOT NULL AND (EndsAt > @since OR NOT IsViewed)
            ORDER BY EndsAt DESC
            """,
            new { player.Id, since = call.Now - HistorySpan });
        return Reply.Json(played.Select(tournament => new
        {
            tournamentId = tournament.Id,
            status = tournament.IsSettled ? "completed" : "running",
            totalAmount = Prize(tournament, player),
            isWinner = tournament.FinalRank == 1,
            isView = tournament.IsViewed,
            userLimit = tournament.Size.Seats,
            joinedUsers = tournament.StandingsAt(call.Now, player).Count,
        }));
    }

    /// <summary>
    /// Ranks every tournament that has ended, and pays a player who came first. One whose seat took no score is given
    /// back instead, as the player never played there.
    /// </summary>
    public static void SettleDue(Call call)
    {
        var due = call.Db.All<SingleTournament>(
            "SELECT * FROM Singles WHERE FinalRank IS NULL AND EndsAt <= @Now", new { call.Now });
        foreach (var ended in due)
        {
            if (IsUnplayed(call.Db, ended))
            {
                Save(call.Db, ended with { EndsAt = null });
                continue;
            }

            var player = Player.Find(call.Db, ended.PlayerId)!;
            var rank = ended.StandingsAt(call.Now, player).Of(player).Rank;
            Save(call.Db, ended with { FinalRank = rank });
            var prize = rank == 1 ? player.Currency.FromCents(ended.Size.PrizeInCents) : 0;
            Ledger.Credit(call, player, prize, ended.Id, "Single tournament prize", ended.EndsAt!.Value);
        }
    }

    public static int Wins(Database db, Player player) =>
        db.First<int>("SELECT COUNT(*) FROM Singles WHERE PlayerId = @Id AND FinalRank = 1", new { player.Id });

    /// <summary>Joined, and no score taken in it yet: a join whose answer may never have arrived.</summary>
    static bool IsUnplayed(Database db, SingleTournament tournament) =>
        tournament.IsJoined && UnplayedGame(db, tournament) != null;

    /// <summary>The game of a seat that has taken no score, if the tournament has one.</summary>
    static string? UnplayedGame(Database db, SingleTournament tournament) =>
        tournament is { IsSettled: false, FinishedAt: null }
            ? db.First<string>(
                """
                SELECT Id FROM Games WHERE PlayerId = @PlayerId AND TournamentId = @Id
                AND NOT EXISTS (SELECT * FROM ScoredRounds JOIN Games AS Scored ON GameId = Scored.Id
                                WHERE Scored.TournamentId = @Id AND Scored.PlayerId = @PlayerId)
                ORDER BY rowid DESC
                """,
                tournament)
            : null;

    static decimal Prize(SingleTournament tournament, Player player) => player.Currency.ShowCents(tournament.Size.PrizeInCents);

    static SingleTournament Find(Database db, Player player, string tournamentId) => db.First<SingleTournament>(
        "SELECT * FROM Singles WHERE Id = @tournamentId AND PlayerId = @Id", new { tournamentId, player.Id })
        ?? throw new Refusal(404, "There is no such single tournament.");

    static SingleTournament InSlot(Database db, Player player, int slot)
    {
        var tournament = db.First<SingleTournament>(
            "SELECT * FROM Singles WHERE PlayerId = @Id AND Slot = @slot AND NOT IsViewed", new { player.Id, slot });
        if (tournament != null) return tournament;

        tournament = new SingleTournament { Id = $"st-{db.NewId(length: 10)}", PlayerId = player.Id, Slot = slot };
        db.Run("INSERT INTO Singles (Id, PlayerId, Slot) VALUES (@Id, @PlayerId, @Slot)", tournament);
        return tournament;
    }

    static void Save(Database db, SingleTournament tournament) => db.Run(
        """
        UPDATE Singles
        SET Score = @Score, EndsAt = @EndsAt, FinishedAt = @FinishedAt, FinalRank = @FinalRank, IsViewed = @IsViewed
        WHERE Id = @Id
        """,
        tournament);
}
