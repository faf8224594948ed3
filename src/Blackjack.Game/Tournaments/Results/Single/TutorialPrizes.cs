namespace Blackjack.Game;

/// <summary>What a tutorial tournament pays in the player's region: to the player, and to each place of its ranking.</summary>
public sealed record TutorialPrizes(int Number, float Promised, IReadOnlyList<float> Places)
{
    /// <summary>Those of the tournament being played; null when it is no tutorial.</summary>
    public static TutorialPrizes? Current =>
        (Table.current_tournament_id, Remote.tournamentConfig) switch
        {
            ("st-tutorial-1", { } tiers) => Of(1, tiers.first_single),
            ("st-tutorial-2", { } tiers) => Of(2, tiers.second_single),
            ("st-tutorial-3", { } tiers) => Of(3, tiers.third_single),
            _ => null,
        };

    static TutorialPrizes Of(int number, SingleTournament tier) =>
        new(number, tier.user_win_price.For(Account), tier.other_win_price.For(Account));
}
