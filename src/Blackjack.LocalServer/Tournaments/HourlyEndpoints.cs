/*
 * Serves the game's requests about hourly tournaments and settles the hours that have ended. A
 * request takes its tournament from call.Now, a posted id or the game being scored, and
 * StandingsOf ranks the stored entries afresh among the rivals simulated for that moment.
 * Registering, joining and scoring all write through Enter, which adds to an entry that is already
 * there. SettleDue later fixes FinalRank on entries of past hours and credits their prizes, and
 * Wins reads those fixed ranks alone.
 */
namespace Blackjack.LocalServer;

static class HourlyEndpoints
{
    const int ResultRows = 30, MostRows = 1000;

    public static Reply Live(Call call)
    {
        var (player, live) = (call.SignedIn(), HourlyTournament.At(call.Now));
        return Reply.Data(HourlyReplies.Card(call, player, live, StandingsOf(call, live)));
    }

    /// <summary>
    /// Lists the two hours after the live one. A rank above 0 is read as being registered. The
    /// player count includes rivals who have arrived already: an hour before the start, about 60 of
    /// the 100 early ones, since their arrivals are spread over the 2.5 hours before it.
    /// </summary>
    public static Reply Upcoming(Call call)
    {
        var player = call.SignedIn();
        return Reply.Json(
            from upcoming in HourlyTournament.UpcomingAt(call.Now)
            let standings = StandingsOf(call, upcoming)
            select new
            {
                _id = upcoming.Id,
                startTimestamp = upcoming.StartsAt,
                currentTime = call.Now,
                isRegister = standings.Of(player).Rank > 0,
                totalPlayers = standings.Count,
                totalPrizeAmount = player.Currency.ShowCents(HourlyTournament.PrizePool),
            });
    }

    public static Reply Register(Call call)
    {
        var (player, tournament) = (call.SignedIn(), HourlyTournament.Named(call.Fields.Text("tournamentId"), call.Now));

        // The live one counts too: the hour may have turned during the ad that pays for the seat.
        if (tournament != HourlyTournament.At(call.Now) && !HourlyTournament.UpcomingAt(call.Now).Contains(tournament))
            throw new Refusal(409, "That tournament is not open for registration.");

        // Adding 0 creates the entry or leaves its score as it was, so registering twice does no
        // harm.
        Enter(call.Db, player, tournament, score: 0);
        return Reply.Data(new
        {
            prize_pool = player.Currency.ShowCents(HourlyTournament.PrizePool),
            joinigTime = UnixTime.Iso(call.Now),
            tournamentStartTime = UnixTime.Iso(tournament.StartsAt),
            tournamentId = tournament.Id,
            tournamentEndTime = UnixTime.Iso(tournament.EndsAt),
            country = player.Country,
        });
    }

    public static Reply Join(Call call)
    {
        var (player, live) = (call.SignedIn(), HourlyTournament.At(call.Now));
        // Enter runs first, as an argument, so the player is entered before the game opens, and
        // the reply carries the total so far: 0 for a newcomer, the points already made for one
        // who joins again within the hour. No game id is passed, so each join opens a new game.
        return Games.Join(call.Db, player, live.Id, "hourly", Enter(call.Db, player, live, score: 0));
    }

    public static Reply AddScore(Call call)
    {
        var player = call.SignedIn();
        var (tournamentId, score) = Games.ReadScore(call, player, "nGameWin");
        var tournament = HourlyTournament.Named(tournamentId, call.Now);
        // The hour is that of the game, not of the clock, so a hand finished after the turn cannot
        // count for the next hour. A score arriving exactly at EndsAt is already too late, as
        // SettleDue may rank the entry from that moment.
        if (call.Now >= tournament.EndsAt) return Reply.TournamentOver;

        // A round sent again adds 0 but still gets the normal answer with the current rank, so the
        // client can stop resending. The round is booked only once the hour is known to be open.
        Enter(call.Db, player, tournament, Games.IsFirstScoreOfRound(call) ? score : 0);
        // The envelope beside the rank is what tells the game that its score was taken.
        var rank = StandingsOf(call, tournament).Of(player).Rank;
        return Reply.Json(new { status = true, statusCode = 200, message = "Success", rank });
    }

    public static Reply LiveBoard(Call call)
    {
        var (player, live) = (call.SignedIn(), HourlyTournament.At(call.Now));
        return HourlyReplies.Board(player, live, StandingsOf(call, live), call.Fields.Integer("leaderBoardLimit", 1, MostRows));
    }

    /// <summary>
    /// Named accepts the live and announced hours as well as past ones, so the ranks shown here are
    /// final only if the hour has ended.
    /// </summary>
    public static Reply PastBoard(Call call)
    {
        var (player, past) = (call.SignedIn(), HourlyTournament.Named(call.Fields.Text("tournamentId"), call.Now));
        return HourlyReplies.Board(player, past, StandingsOf(call, past), ResultRows);
    }

    public static Reply LastBoard(Call call)
    {
        var (player, last) = (call.SignedIn(), HourlyTournament.At(call.Now).Previous);
        return Reply.Json(new { lastTournamentResult = HourlyReplies.Leaders(player, StandingsOf(call, last), ResultRows) });
    }

    /// <summary>Ranks and pays the entries of every hour that has ended.</summary>
    public static void SettleDue(Call call)
    {
        // Entries start on the hour, so any that starts before the live one has ended: at 15:20
        // the 14:00 entries are due and the 15:00 ones are not. A FinalRank keeps an entry from
        // being picked, and paid, again.
        var due = call.Db.All<(long, string)>(
            "SELECT StartsAt, PlayerId FROM HourlyEntries WHERE FinalRank IS NULL AND StartsAt < @StartsAt",
            new { HourlyTournament.At(call.Now).StartsAt });
        foreach (var (startsAt, playerId) in due)
        {
            var (player, ended) = (Player.Find(call.Db, playerId)!, new HourlyTournament(startsAt));
            // Once an hour has ended its rivals are all in with their full scores and AddScore
            // takes no more, so settling late gives the same rank. Ranks come from scores, so the
            // order of settling does not matter either.
            var rank = StandingsOf(call, ended).Of(player).Rank;
            call.Db.Run(
                "UPDATE HourlyEntries SET FinalRank = @rank WHERE StartsAt = @startsAt AND PlayerId = @playerId",
                new { rank, startsAt, playerId });
            // Ranks below tenth have a prize of 0, yet their FinalRank is stored all the same, or
            // they would stay due.
            var prize = player.Currency.FromCents(HourlyTournament.PrizeFor(rank));
            Ledger.Credit(call, player, prize, ended.Id, $"Hourly tournament prize, rank {rank}", ended.EndsAt);
        }
    }

    /// <summary>Every finish among the prizes is a win.</summary>
    public static int Wins(Database db, Player player) => db
        .All<int>("SELECT FinalRank FROM HourlyEntries WHERE PlayerId = @Id AND FinalRank IS NOT NULL", new { player.Id })
        .Count(rank => HourlyTournament.PrizeFor(rank) > 0);

    /// <summary>Adds to the player's score, entering them if need be, and returns the total.</summary>
    static int Enter(Database db, Player player, HourlyTournament tournament, int score) => db.First<int>(
        """
        INSERT INTO HourlyEntries (StartsAt, PlayerId, Score) VALUES (@StartsAt, @Id, @score)
        ON CONFLICT DO UPDATE SET Score = MIN(Score + @score, @HighestScore)
        RETURNING Score
        """,
        new { tournament.StartsAt, player.Id, score, Games.HighestScore });

    static Standings StandingsOf(Call call, HourlyTournament tournament)
    {
        // Tuple names do not exist at run time, so the selected columns must stay in the order of
        // the tuple's fields. Sorting by rowid hands Standings the players in a fixed order, after
        // the rivals.
        var entries = call.Db.All<(string Id, string Name, int Avatar, string Picture, int Score)>(
            """
            SELECT Id, Name, Avatar, Picture, Score FROM HourlyEntries JOIN Players ON Id = PlayerId
            WHERE StartsAt = @StartsAt ORDER BY HourlyEntries.rowid
            """,
            new { tournament.StartsAt });
        var players = entries.Select(row => new Contestant(row.Id, row.Name, row.Avatar, row.Picture, row.Score));
        return new Standings(tournament.Rivals(call.Now).Concat(players));
    }
}
