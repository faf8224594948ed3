/*
 * Fills the tutorial tournaments with random hands, rivals and player counts, using prizes from
 * the remote configuration. TutorialUpdateUi runs each time the lobby is enabled; it swaps the
 * normal and tutorial views, then has Prepare fill each of the three cards. The hands go into the
 * table's configuration and the rivals into the result panel's rankings, so later screens can draw
 * on the same data.
 */
namespace Blackjack.Game;

// The three tutorial tournaments are made on the device, rivals and all.
public sealed partial class MainMenuPanel
{
    const int SampleHands = 15;

    static readonly string[] firstNames =
    [
        "Elzake", "Oliver", "Lucas", "Ethan", "Noah", "Mason", "Liam", "Logan",
        "Jacob", "Aiden", "Henry", "Leo", "Daniel", "Samuel", "Jack",
    ];

    static readonly string[] lastNames =
    [
        "Orwin", "Carter", "Mills", "Brown", "Walker", "Turner", "Collins",
        "Parker", "Reed", "Cooper", "Bennett", "Foster", "Howard",
    ];

    /// <summary>How many of the tutorial tournaments a new player is led through.</summary>
    public static int TutorialCount => Remote.tournamentConfig?.activeTournamentTutorial.isSingleTournamentCount_Max_3 ?? 0;

    public IReadOnlyList<FiveDealTournament> tutorialFiveDeal => tournamentPanel.tutorialFiveDeal;

    /// <summary>
    /// Range leaves out its upper end, as the name lookups need, so the avatar runs from 1 to 7 and
    /// the score from 300 to 799. One avatar number fills both image fields, so they always agree.
    /// A user id looks like "oliver4821".
    /// </summary>
    public static PlayerData CreateRandomPlayer(float nWinAmount)
    {
        var firstName = firstNames[Rng.Range(0, firstNames.Length)];
        var lastName = lastNames[Rng.Range(0, lastNames.Length)];
        var avatar = $"{Rng.Range(1, 8)}";
        return new PlayerData
        {
            user_id = $"{firstName.ToLowerInvariant()}{Rng.Range(1000, 9999)}",
            score = Rng.Range(300, 800),
            _id = $"{Rng.NextGuid():N}",
            userName = $"{firstName} {lastName}",
            userImg = avatar,
            user_dp_id = avatar,
            nWinAmount = nWinAmount,
            isGameComplated = true,
        };
    }

    public void TutorialUpdateUi()
    {
        var inTutorial = Tutorial.isSingleTutoralActive;
        tournamentPanel.singleTurnapentParent.Active = !inTutorial;
        tournamentPanel.singleTurnapentTutorialParent.Active = inTutorial;
        // The views have been swapped by now, so without a configuration the tutorial view still
        // shows, but its data is left as it was.
        if (!inTutorial || Remote.tournamentConfig is not { } tiers) return;

        var hands = Table.tutorialTournamentCardsConfig;
        var rankings = UI.resultSingleTournamentPanel.tutorialTournamentData;
        Prepare(tutorialFiveDeal[0], tiers.first_single, hands.tournament_1.tournamentCards, rankings.tournament_1);
        Prepare(tutorialFiveDeal[1], tiers.second_single, hands.tournament_2.tournamentCards, rankings.tournament_2);
        Prepare(tutorialFiveDeal[2], tiers.third_single, hands.tournament_3.tournamentCards, rankings.tournament_3);
    }

    static void Prepare(FiveDealTournament card, SingleTournament tier, List<TournamentCards> hands, TournamentData ranking)
    {
        // The list belongs to the table's configuration and is refilled in place. Without the
        // clearing, the loop would find 15 old hands on the next showing and deal no new ones.
        hands.Clear();
        while (hands.Count < SampleHands) hands.Add(Table.GenerateHand());

        // The prize list also sets the size of the tournament: five prizes mean a limit of five
        // users, 1 to 3 of them shown as joined, and five rivals.
        var prizes = tier.other_win_price.For(Account);
        card.fiveDealTournamentData = new FiveDealTournamentData
        {
            tournamentId = $"st-tutorial-{card.TournamentCount}",
            configIndex = $"{card.TournamentCount}",
            totalWinAmount = tier.entry_price.For(Account),
            userLimit = prizes.Count,
            joinedUsers = Rng.Range(1, prizes.Count - 1),
        };
        // Comes after the data is assigned, so that the card shows the new tournament.
        card.DataSetInUI();
        // Each prize makes one rival who wins that amount, in the order of the prize list.
        ranking.currentPlayers = [.. prizes.Select(CreateRandomPlayer)];
    }
}
