/*
 * Plays the daily challenge through its popup, and tests the score card, the deck and the answer
 * check directly. The card is a string in Prefs with one character per day of the year, 1 for a
 * perfect day; the day last paid is kept under a key of its own. A run is five hands, and a
 * perfect one adds 250 chips to the 5000 a player starts with. PlayPerfectly needs the popup open
 * and returns right after the last answer, so its callers wait for the text that marks the stage
 * they want.
 */
namespace Blackjack.Game.Tests;

public class DailyChallengeTests
{
    static readonly DateOnly March10 = new(2027, 3, 10);

    [Fact]
    public void A_perfect_day_pays_once_and_the_server_keeps_the_chips()
    {
        using var game = TestGame.Start().Play("daily-challenge.txt");

        var sent = Assert.Single(game.Network.CallsTo("manageUserCoins"));
        Assert.Contains(("incCoin", "5250"), sent.Form);
        Assert.Equal(5250, game.Table.balance);
        // 10 March is day 69 of 2027 (31 + 28 + 10), so 68 zeros stand before its mark.
        Assert.Equal(new string('0', 68) + "1", Prefs.GetString("scoreCard"));
        Assert.Equal("03/10/2027", Prefs.GetString("lastLogin"));
    }

    [Fact]
    public void Quitting_during_the_fireworks_leaves_the_reward_to_be_won()
    {
        using var game = TestGame.Start().SkipTutorials();
        // The reward is still unpaid while "Perfect!" shows: after the restart the balance is 5000
        // and the day isn't ticked.
        PlayPerfectly(game.Tap("Daily Challenge")).See("Perfect!").Restart().See("5000");

        PlayPerfectly(game.Tap("Daily Challenge").See("Completed 0 / 31")).See("Score Sheet");
        Assert.Equal(5250, game.Table.balance);
    }

    [Fact]
    public void A_day_pays_each_player_once_whatever_the_device_forgets()
    {
        using var game = TestGame.Start().SkipTutorials();
        PlayPerfectly(game.Tap("Daily Challenge")).See("Score Sheet").Wait(1);
        Assert.Equal(5250, game.Table.balance);

        // The reset erases the card, but the day stays paid, and ticked, for the player.
        game.Restart().Tap("settingsButton").Tap("resetButton").Tap("yesButton").LogInAsGuest();
        PlayPerfectly(game.Tap("Daily Challenge").See("Completed 1 / 31")).See("Score Sheet").Wait(1);
        Assert.Equal(5250, game.Table.balance);

        // Signing in takes over the guest account; a second account is another player, with a day of its own.
        game.Tap("scoresCloseButton").Tap("closeButton").Wait(0.5);
        SignIn(game, "Asha");
        PlayPerfectly(game.Tap("Daily Challenge").See("Completed 1 / 31")).See("Score Sheet").Wait(1);
        Assert.Equal(5250, game.Table.balance);
        game.Tap("scoresCloseButton").Tap("closeButton").Wait(0.5).Tap("settingsButton").Tap("resetButton").Tap("yesButton");
        SignIn(game, "Bea");
        PlayPerfectly(game.SkipTutorials().Tap("Daily Challenge").See("Completed 0 / 31")).See("Score Sheet").Wait(1);
        Assert.Equal(5250, game.Table.balance);
        // After a restart the server's record of the second account must hold the reward too.
        Assert.Equal(5250, game.Restart().AwaitLobby().Server?.Coins(Account._id));
    }

    /// <summary>
    /// A card marked for today doesn't stop the 250 by itself; today's date under lastPaidChallenge
    /// does, even with an empty card.
    /// </summary>
    [Theory]
    [InlineData("written", "", 250)]
    [InlineData("", "03/10/2027", 0)]
    public void Only_a_day_kept_as_paid_keeps_a_perfect_run_from_paying(string card, string earlierPaidDay, int paid)
    {
        using var game = TestGame.Start().SkipTutorials();
        // The card is a file apart from the balance, so a kill may keep the one without the other.
        Prefs.SetString("scoreCard", card == "written" ? new string('0', 68) + "1" : "");
        Prefs.SetString("lastPaidChallenge", earlierPaidDay);

        PlayPerfectly(game.Tap("Daily Challenge")).See("Score Sheet").Wait(1);

        Assert.Equal(5000 + paid, game.Table.balance);
    }

    static void SignIn(GameDriver game, string name)
    {
        // From the lobby, signing in goes through the settings; when that button can't be tapped,
        // as after a reset, the step is skipped.
        if (game.CanTap("settingsButton")) game.Tap("settingsButton");
        game.SignIn(name, $"{name}@example.org").Until(() => Account.user_name == name, $"{name}'s record").AwaitLobby();
    }

    [Fact]
    public void A_run_can_be_left_and_the_next_day_starts_afresh_without_a_restart()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Tap("Daily Challenge").Tap("challengePlayButton").AnswerChallenge().Tap("leaveButton");
        game.Tap("Daily Challenge").Tap("challengePlayButton").See("Hand 1 of 5");
        // One wrong answer ends the run, so the score sheet is there to be closed after the second
        // hand.
        game.AnswerChallenge().AnswerChallenge(rightly: false).Tap("scoresCloseButton").Tap("closeButton").Wait(0.5);

        // The clock moves while the game keeps running, so the popup has to take the date anew
        // when it opens.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Daily Challenge").See("11 March 2027").Tap("challengePlayButton").See("Hand 1 of 5");
    }

    [Fact]
    public void The_calendar_shows_this_years_months_up_to_today()
    {
        using var game = TestGame.Start().SkipTutorials();
        // Marks 1 January, 3 January and, at index 31, 1 February, which makes 2 for January, 1
        // for February and 0 for March.
        Prefs.SetString("scoreCard", "101".PadRight(31, '0') + "1");
        game.Tap("Daily Challenge").See("Completed 0 / 31").Wait(1);
        Assert.False(game.CanTap("nextButton"));

        game.Tap("previousButton").See("February 2027").See("Completed 1 / 28").Tap("previousButton").See("Completed 2 / 31");
        Assert.False(game.CanTap("previousButton"));

        // 2027 begins on a Friday.
        var cells = game.Stage.Find<DailyChallenges>().calenderCells;
        // With Sunday as the first column, 1 January sits in cell 5 and 3 January in cell 7.
        Assert.Equal([5, 7], cells.Index().Where(cell => cell.Item.tickMark.Active).Select(cell => cell.Index));
        // Today is in March, so no day of January is highlighted.
        Assert.DoesNotContain(cells, cell => cell.highlight.Active);
    }

    [Fact]
    public void Only_the_move_of_basic_strategy_is_right()
    {
        using var game = TestGame.Start();
        var table = game.Stage.Find<DailyChallengesTable>();
        (string, string, string, string)[] questions =
        [
            ("K", "K", "6", "stand"), ("A", "7", "5", "double"), ("6", "5", "A", "double"),
            ("8", "8", "10", "split"), ("K", "6", "7", "hit"),
        ];
        foreach (var (first, second, upcard, right) in questions)
        {
            // The hands gather cards, so both are emptied before the next question is laid out.
            table.player.EmptyHandNoAnimation();
            table.dealer.EmptyHandNoAnimation();
            table.player.PlainHit($"Hearts-{first}");
            table.player.PlainHit($"Clubs-{second}");
            table.dealer.PlainHit($"Spades-{upcard}");
            // All four moves are put to the check, so a second accepted move fails the test just
            // as a wrong one does.
            Assert.Equal([right], ((string[])["hit", "stand", "double", "split"]).Where(table.EvaluateAnswer));
        }
    }

    [Fact]
    public void The_deck_follows_the_digits_of_the_date()
    {
        // 11 January and 1 November both give the digits 1, 1, 1 and so the same hand; 12 January
        // gives 1, 2, 1.
        Assert.Equal(FirstHand(11, 1), FirstHand(1, 11));
        Assert.NotEqual(FirstHand(11, 1), FirstHand(12, 1));

        static ChallengeHand? FirstHand(int day, int month) => ChallengeDeck.GenerateDeck(day, month, 2026).Deal();
    }

    /// <summary>
    /// Cards come off as first, upcard, second, hole card. In the first row K and Q would each make
    /// 21 with the ace, so 7 is taken. In the second, the first K is the draw, and eight more with
    /// Q are the nine redraws, so Q stays despite its 21. In the third the deck runs out after Q,
    /// which leaves no hole card.
    /// </summary>
    [Theory]
    [InlineData("A 5 K Q 7 2", "7", "2")]
    [InlineData("A 5 K K K K K K K K K Q 7", "Q", "7")]
    [InlineData("A 5 K Q", "Q", null)]
    public void A_second_card_that_makes_21_is_redrawn_up_to_nine_times(string fromTheTop, string second, string? holeCard)
    {
        // The deck deals from the end of its list, hence the reversal.
        var deck = new ChallengeDeck(Enumerable.Reverse(fromTheTop.Split(' ')));
        Assert.Equal(new ChallengeHand("A", "5", second, holeCard), deck.Deal());
        // Each row uses up its cards, and an empty deck deals null.
        Assert.Null(deck.Deal());
    }

    /// <summary>
    /// A card from last year is cleared, a character that isn't a mark becomes 0, and an unreadable
    /// date leaves the marks alone. The result is padded to 68, the number of days in 2027 before
    /// 10 March.
    /// </summary>
    [Theory]
    [InlineData("11", "12/31/2026", "00")]
    [InlineData("1x1", "03/01/2027", "101")]
    [InlineData("11", "yesterday", "11")]
    [InlineData("", "", "")]
    public void An_old_or_damaged_card_is_brought_up_to_today(string stored, string lastLogin, string start)
    {
        using var game = TestGame.Start();
        Prefs.SetString("scoreCard", stored);
        Prefs.SetString("lastLogin", lastLogin);
        Assert.Equal(start.PadRight(68, '0'), StoredScoreCard.Open(March10).Text);
    }

    [Fact]
    public void A_clock_set_back_marks_its_own_day_and_a_paid_day_stays_paid()
    {
        using var game = TestGame.Start();
        var (march1, lastYear) = (new DateOnly(2027, 3, 1), new DateOnly(2026, 12, 31));
        foreach (var day in (DateOnly[])[March10, march1, lastYear])
            StoredScoreCard.SavePaid(StoredScoreCard.Open(day).WithRun(day, isPerfect: true), day);

        // Index 59 is 1 March (31 + 28 + 1 is day 60) and index 68 is 10 March, which stays 1
        // although this run isn't perfect.
        Assert.Equal(new string('0', 59) + "1000000001", StoredScoreCard.Open(March10).WithRun(March10, isPerfect: false).Text);
        Assert.True(StoredScoreCard.Open(lastYear).IsPerfect(lastYear));

        // With the card unreadable, the answer has to come from the paid day kept beside it.
        Prefs.SetString("scoreCard", "?");
        Assert.True(StoredScoreCard.Open(lastYear).IsPerfect(lastYear));
    }

    static GameDriver PlayPerfectly(GameDriver game)
    {
        game.Tap("challengePlayButton");
        for (var hand = 0; hand < DailyChallenges.Hands; hand++) game.AnswerChallenge();
        return game;
    }
}
