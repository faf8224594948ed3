namespace Blackjack.Game;

// A tutorial tournament never reaches the server's leaderboard: its ranking is made here, around the promised prize.
public sealed partial class GamePlay
{
    /// <summary>Gives the player the first row that carries the prize.</summary>
    public void UpdateUserPlayerData(List<PlayerData> players, float userPrice)
    {
        var tolerance = 1e-6f * MathF.Abs(userPrice);
        if (players.Find(player => MathF.Abs(player.nWinAmount - userPrice) <= tolerance) is not { } row) return;
        (row.userName, row.user_id, row.score) = (Account.user_name, Account._id, FivedealNewBalanceCount);
        row.userImg = row.user_dp_id = $"{Account.user_dp_id}";
    }

    /// <summary>Scores the rivals so that the scores fall down the list, through the player's. No one changes places.</summary>
    public static void AdjustScoresRelativeToUser(List<PlayerData> players, int userScore, string userId)
    {
        if (players.Count == 0) return;
        var place = players.FindIndex(player => player.user_id == userId);
        if (place < 0) Log.Warning("User not found in leaderboard!");
        int[] scores = place < 0
            ? [.. players.Select(player => player.score).OrderDescending()]
            : TutorialScores.Around(userScore, place, players.Count, Rng.Source);
        foreach (var (player, score) in players.Zip(scores)) player.score = score;
    }

    void BuildTutorialRanking(ResultPanelSingleTournament results)
    {
        if (TutorialPrizes.Current is not { } prizes) return;
        var generated = results.tutorialTournamentData;
        TournamentData[] tournaments = [generated.tournament_1, generated.tournament_2, generated.tournament_3];
        var rivals = tournaments[prizes.Number - 1].currentPlayers;
        results.tournamentData.currentPlayers = [.. rivals.Take(prizes.Places.Count)];
        UpdateUserPlayerData(rivals, prizes.Promised);
        AdjustScoresRelativeToUser(rivals, FivedealNewBalanceCount, Account._id);
    }
}
