/*
 * Opens the horoscope popup and checks the readings shown, the requests sent and what its play
 * button does. The sign follows the chosen card back: Aries at first, Taurus after cardBack1.
 * Readings are fetched once for a sign and a day, and a failed fetch is tried again while the
 * popup stays open.
 */
namespace Blackjack.Game.Tests;

public class HoroscopeTests
{
    const string Readings = """
        { "horoscopeName": "Aries", "horoscope": { "daily": "A fine day", "relationship": "Warm", "health": "Fit",
          "finances": "Flush", "career": "Rising", "luckyColor": "Teal", "luckyNumber": "17" } }
        """;

    [Fact]
    public void Each_reading_unlocks_at_a_tap_and_leads_back_to_the_daily_one()
    {
        using var game = TestGame.Start().SkipTutorials();
        // The reply is set before the popup opens, as opening it sends the request.
        game.Network.Answer("horoscope/Aries", WebReply.Of(200, Readings));
        game.Tap("Horoscope").See("10TH MARCH").See("A fine day").See("Teal").See("Unlock all readings");

        (string, string)[] further = [("Love", "Warm"), ("Health", "Fit"), ("Money", "Flush"), ("Career", "Rising")];
        // The first topic tapped already unlocks them all, so the label reads the same at the
        // later ones.
        foreach (var (topic, reading) in further)
            game.Tap(topic).See($"{topic.ToUpperInvariant()}'S HOROSCOPE").See(reading).See("All readings unlocked");
        game.Tap("Daily").See("TODAY'S HOROSCOPE").See("A fine day");

        // A reopening starts from the daily reading, whichever was left showing.
        game.Tap("Love").Tap("closeButton").Tap("Horoscope").See("A fine day").Tap("Love").See("Warm");
        // The second opening has the same day and sign, so it is served without another request.
        Assert.Single(game.Network.CallsTo("horoscope/Aries"));
        Assert.Equal(2, Prefs.GetInt("NUMBER_OF_TIMES_HOROSCOPE_OPENED"));
        Assert.Equal(1, Prefs.GetInt("IS_HOW_DID_YOU_FIND_US_SHOWN"));
    }

    [Fact]
    public void It_waits_for_the_internet_and_never_shows_another_signs_or_another_days_readings()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Tap("Horoscope").See("TODAY'S HOROSCOPE").Tap("closeButton").Tap("Card Backs").Tap("cardBack1").Tap("closeButton");

        // The half second lets the popup close before the connection goes.
        game.Wait(0.5).Computer.IsOnline = false;
        game.Tap("Horoscope").See("No internet connection");
        game.Computer.IsOnline = true;
        // Nothing is tapped in between: the open popup starts loading by itself once the
        // connection is back.
        game.See("Reading the stars").See("Taurus").Tap("closeButton").Wait(0.5);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Horoscope").See("11TH MARCH").See("Taurus");
        // One request for each of the two days, as yesterday's reading for the same sign isn't
        // reused.
        Assert.Equal(2, game.Network.CallsTo("horoscope/Taurus").Count());
    }

    /// <summary>
    /// An error status, a body that isn't JSON, and JSON without the readings all count as bad.
    /// </summary>
    [Theory]
    [InlineData(500, Readings)]
    [InlineData(200, "<html>")]
    [InlineData(200, """{ "horoscopeName": "Aries" }""")]
    public void A_bad_reply_is_asked_for_again_only_while_the_popup_is_open(int status, string body)
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Answer("horoscope/Aries", WebReply.Of(status, body));
        // Within 7 seconds the popup asks twice; the 10 seconds after it closes must add no third
        // call.
        game.Tap("Horoscope").Wait(7).See("Reading the stars").Tap("closeButton").Wait(10);
        Assert.Equal(2, game.Network.CallsTo("horoscope/Aries").Count());
    }

    [Fact]
    public void The_play_button_starts_no_tutorial_in_the_lobby()
    {
        // The tutorials aren't skipped here, so that one could still start.
        using var game = TestGame.Start().LogInAsGuest();
        DailyHoroscopePopUp.instance.OpenPopUp();
        game.Tap("playGameButton").Wait(1);
        Assert.False(Tutorial.passThroughPanelButton.Active);
    }

    [Fact]
    public void The_play_button_leaves_a_hand_in_play_alone()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        game.Deal(50, "9 7 8 9").Until(() => game.CanTap("standButton"), "the player's turn");
        DailyHoroscopePopUp.instance.OpenPopUp();
        game.Tap("playGameButton").Wait(2);
        // The hand of 9 and 8 still counts 17 and the turn is still the player's, so the button
        // has neither dealt, hit nor stood.
        Assert.Equal((RoundPhase.PlayerTurn, 17), (game.Table.Phase, game.Table.player.GetHandTotal()));
    }

    [Fact]
    public void Days_take_their_English_suffixes()
    {
        // 11 to 13 take "th" despite their last digits, while 21 to 23 follow theirs.
        int[] days = [1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 31];
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 23rd 31st",
            string.Join(' ', days.Select(day => day + DailyHoroscopePopUp.GetDaySuffix(day))));
    }
}
