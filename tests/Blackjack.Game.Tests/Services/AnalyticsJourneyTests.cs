/*
 * Plays whole journeys through the screens and compares the analytics events they cause, in order,
 * with a list of short texts. Story builds that list from the game's recorded events: it drops
 * those about ads and writes each remaining one as its name and telling values. Tests of a
 * returning player count the story before they act and skip that many entries, which leaves only
 * the events of the journey itself.
 */
namespace Blackjack.Game.Tests;

/// <summary>What the analytics hear of a player who uses the real screens.</summary>
public class AnalyticsJourneyTests
{
    /// <summary>
    /// Values are written in this order, whatever order the event holds them in; other parameters
    /// are not compared.
    /// </summary>
    static readonly string[] TellingParameters = ["method", "selected_menu", "tournament_type", "source", "amount", "reason"];

    [Fact]
    public void A_new_player_is_followed_from_the_launch_to_the_first_prize()
    {
        using var game = TestGame.Start().Wait(2).LogInAsGuest().JoinSingle(1).PlayTutorialOut();
        game.Tap("closeButton").Tap("collectBTN").Wait(3);

        Assert.Equal(
        [
            "app_launch", "loading_start", "singular_SDK_initialised", "Admob_SDK_Initialised", "loading_complete",
            "AppLovin_SDK_initialised", "login_start guest", "login_complete Guest", "Pseudo_id",
            "tutorial_1_start", "tutorial_1_completed", "currency_earned tutorial_win_1 $ 0.25",
        ], Story(game));
    }

    /// <summary>
    /// The first hand loses 17 to 20 and reports -50. The second is a push at 20 each, so no event
    /// stands between that loss and the winning streak.
    /// </summary>
    [Fact]
    public void An_hourly_match_reports_each_hand_but_a_push_and_starts_anew_after_its_bonus()
    {
        using var game = TestGame.Start().AsRegular();
        // Counted after the ad filter, because the Skip below works on the same filtered list.
        var before = Story(game).Count;

        game.Tap("Earn More").Tap("BlackJack").Tap("registerButton").WatchAd().Wait(1);
        game.JoinHourly().Deal(50, "K K 7 Q").Settle().Deal(50, "K K Q Q").Settle().WinToBonus(100);
        game.Tap("ClaimButton").WatchAd().See("Leaderboard").Wait(3).Tap("closeButton").LeaveTable();

        Assert.Equal(
        [
            "menu_select Earn_More", "menu_select BlackJack", "tournament_join online_hourly", "match_started online_hourly",
            "currency_spent Hourly_Bet -50", .. Enumerable.Repeat("currency_earned Hourly_Bet 100", GamePlay.StreakLength),
            "extra_reward_claim online_hourly", "match_finished online_hourly", "currency_earned Hourly_WinSlider 200",
            "match_started online_hourly", "match_exit Exit From GamePlay",
        ], Story(game).Skip(before));
    }

    /// <summary>
    /// Declining leaves match_finished as the last event, with neither extra_reward_claim nor
    /// slider earnings after it.
    /// </summary>
    [Fact]
    public void A_single_match_reports_its_hands_and_its_end_but_no_claim_for_a_declined_bonus()
    {
        using var game = TestGame.Start().AsRegular();
        var before = Story(game).Count;

        game.JoinSingle(1).Deal(50, "K K 7 Q").Settle().WinToBonus(100).Tap("Nothanks").WatchAd().See("Result Pending");

        Assert.Equal(
        [
            "match_started online_single", "currency_spent Single_Bet -50",
            .. Enumerable.Repeat("currency_earned Single_Bet 100", 3),
            "match_finished online_single",
        ], Story(game).Skip(before));
    }

    /// <summary>The events in order, less those about ads, each with the values that tell it from its like.</summary>
    static List<string> Story(GameDriver game) => [.. game.Events().Where(sent => !IsAboutAnAd(sent)).Select(Summary)];

    /// <summary>
    /// Ad events are recognised by their parameters, not their names, so a new kind of ad event
    /// without either key would enter the stories.
    /// </summary>
    static bool IsAboutAnAd(Report sent) => sent.Parameters.ContainsKey("ad_unit_id") || sent.Parameters.ContainsKey("eCPM");

    /// <summary>
    /// An event with source Hourly_Bet and amount -50 becomes "currency_spent Hourly_Bet -50";
    /// absent parameters leave no gap.
    /// </summary>
    static string Summary(Report sent) =>
        string.Join(' ', [sent.Name, .. TellingParameters.Where(sent.Parameters.ContainsKey).Select(name => sent[name])]);
}
