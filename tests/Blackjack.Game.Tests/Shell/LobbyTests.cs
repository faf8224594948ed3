/*
 * Checks the lobby as a player meets it: tournament cards and prizes, tutorials, reminders, the
 * offerwall, the quick hourly card and the bottom panel. Most tests start through InLobby, which
 * skips the tutorials, while those about the tutorials log in as a guest and stop short of that.
 * Configured feeds in remote settings as JSON, and canned network answers stand for particular
 * server replies. The panels are reached through static state that belongs to the running game, so
 * a second game is started only after the first is disposed.
 */
namespace Blackjack.Game.Tests;

public class LobbyTests
{
    static MainMenuPanel Menu => UI.mainMenuPanel;

    static GameDriver InLobby(DriverOptions? options = null) => TestGame.Start(options).SkipTutorials();

    static DriverOptions Configured(string json) => TestGame.Options.WithConfig(json);

    [Theory]
    [InlineData("IN", false, "₹ 2250", "₹ 2.50", "WIN ₹ 2250")]
    [InlineData("US", false, "$ 25.00", "$ 2.50", "WIN $ 25.00")]
    [InlineData("US", true, "2250", "225", "HOURLY")]
    public void Prizes_are_shown_in_the_players_currency(
        string country, bool coinOnly, string hourly, string single, string header)
    {
        // With two dollar signs, single braces stay JSON and double ones interpolate. The flag is
        // spelled out because a C# bool would print as "True", which JSON does not accept.
        using var game = TestGame.Start(Configured($$"""{ "CoinOnlyMode": {{(coinOnly ? "true" : "false")}} }""").In(country));
        game.Network.Answer("getAllSingleTournaments", WebReply.Of(200, """
            [{ "totalWinAmount": 2.5, "joinedUsers": 12, "userLimit": 20 },
             { "joinedUsers": 9, "userLimit": 20, "isPlayed": true, "isResultCreated": true }]
            """));
        // The answer is set after the game has started, so the long wait leaves time for the lobby
        // to fetch the list again. The finished tournament has 9 of 20 seats taken but reads 9/9,
        // because its joined count also serves as the limit.
        game.SkipTutorials().Wait(31).See("12/20 Joined").See("9/9 Joined");

        var hourlyCards = Lobby.upcommingTournamentUI.Append(Lobby.liveTOurnamentObject);
        Assert.All(hourlyCards, card => Assert.Equal(hourly, card.priceValueText.Text));
        // In coin mode the same prizes are 90 times the dollar figure: 25.00 becomes 2250 and 2.50
        // becomes 225.
        Assert.Equal(single, Lobby.fiveDealTournaments[0].winPriceText.Text);
        // The reply holds two tournaments, so the third card stays hidden.
        Assert.Equal([true, true, false], Lobby.fiveDealTournaments.Select(card => card.IsShown));
        Assert.True(game.CanTap("singleResultButton2"));
        Assert.Equal(!coinOnly, game.CanTap("cashButton"));
        game.JoinHourly().See(header);
    }

    [Fact]
    public void Only_the_card_whose_ad_was_watched_registers()
    {
        using var game = InLobby();
        var (first, second) = (Lobby.upcommingTournamentUI[0], Lobby.upcommingTournamentUI[1]);

        game.Tap("registerButton").WatchAd().See("Registered");
        // The first card no longer offers its button, so the same name now finds the second card.
        // The ids sent to the server prove it.
        game.Tap("registerButton").WatchAd().Wait(1);

        var registered = game.Network.CallsTo("registerForTournament").Select(call => call.FieldOf("tournamentId"));
        Assert.Equal([first.tournamentid, second.tournamentid], registered);
        Assert.False(game.Restart().AwaitLobby().CanTap("registerButton"));
    }

    [Theory]
    [InlineData(15, new[] { "Tournament Ending Soon! 12:45", "Tournament Started! 13:00" })]
    [InlineData(40, new[] { "Tournament Started! 13:00" })]
    public void Reminders_are_scheduled_once_however_often_the_lobby_refreshes(int minute, string[] expected)
    {
        using var game = InLobby();
        // The 45 spent in the lobby spans refreshes, so a reminder scheduled again would show up
        // twice in the pending list.
        game.Restart(away: TimeSpan.FromMinutes(minute)).AwaitLobby().Wait(45);

        var pending = ((DesktopNotifications)NotificationCenter.Current).Pending
            .Where(sent => sent.Channel.StartsWith("tournament"));
        Assert.Equal(expected, pending.Select(sent => $"{sent.Notification.Title} {sent.Notification.FireTime:HH:mm}").Order());
    }

    [Fact]
    public void A_new_player_can_tap_only_the_next_tutorial_and_a_short_tutorial_leads_on_to_the_live_card()
    {
        // The maximum of 2 replaces three tutorial cards with two, and the six prizes under "IN"
        // go to the rivals. The "USA" list differs so that picking the wrong country would show.
        using var game = TestGame.Start(Configured("""
            { "tutorial_tournament_prices": {
                "activeTournamentTutorial": { "isSingleTournamentCount_Max_3": 2 },
                "first_single": { "other_win_price": { "IN": [60, 50, 40, 30, 20, 10], "USA": [1] } } } }
            """).In("IN")).LogInAsGuest();
        string[] controls = ["singlePlayButton1", "singlePlayButton2", "singlePlayButton3", "unlockButton", "settingsButton"];

        var rivals = UI.resultSingleTournamentPanel.tutorialTournamentData.tournament_1.currentPlayers;
        Assert.Equal([60, 50, 40, 30, 20, 10], rivals.Select(rival => rival.nWinAmount));
        // Matches one digit from 1 to 4 followed by exactly "/6 Joined", so "3/6 Joined" passes
        // and "5/6 Joined" does not.
        Assert.Contains(game.Texts, text => text is [>= '1' and <= '4', ..] && text[1..] == "/6 Joined");
        Assert.Equal([true, true, false], Menu.tutorialFiveDeal.Select(card => card.IsShown));

        foreach (var (played, next) in new[] { (1, "singlePlayButton1"), (2, "singlePlayButton2") })
        {
            // Filtering the whole list of controls shows that the expected button works and also
            // that the others are blocked.
            Assert.Equal([next], controls.Where(game.CanTap));
            game.SkipSingleTutorials(played);
        }

        Assert.Equal(["unlockButton"], controls.Where(game.CanTap));
    }

    [Fact]
    public void A_lit_live_card_that_the_player_leaves_for_its_leaderboard_takes_the_shade_with_it()
    {
        using var game = TestGame.Start().LogInAsGuest().SkipSingleTutorials();
        Assert.True(UI.blackfadeScreen.Active);

        // The hourly tutorial is done elsewhere, and a reload that does not redraw the lobby says so.
        game.TellServer(Constant.updateUserToutorialSingleTournamentAPI, ("money", "0"), ("toutorialCount", "4"));
        // Loads the user's data without redrawing the lobby, so the tutorial flag goes off while
        // the shade is still up. The server must have been told first, or the reload would bring
        // back the old count.
        Api.RequestGetUserData(isonlyLoadData: true);
        game.Until(() => !Tutorial.isHourlyTutoralActive, "the reload");

        game.Tap("leaderboardButton").Tap("closeButton").Wait(1);

        Assert.True(game.CanTap("settingsButton"));
    }

    /// <summary>
    /// Above a day the notice rounds up, so one day and one minute reads 2 Days, while exactly one
    /// day stays at 1 Day. Below a day it gives hours and minutes, and in the last minute minutes
    /// and seconds.
    /// </summary>
    [Theory]
    [InlineData("1.00:01:00", "Unlocks in 2 Days")]
    [InlineData("1.00:00:00", "Unlocks in 1 Day")]
    [InlineData("23:59:00", "Unlocks in 23h:59m")]
    [InlineData("00:00:59", "Unlocks in 0m:59s")]
    public void The_offerwalls_notice_rounds_days_up(string remaining, string notice) =>
        Assert.Equal(notice, MainMenuPanel.UnlockNotice(TimeSpan.Parse(remaining)));

    [Fact]
    public void The_offerwall_unlocks_while_the_player_watches_and_the_tabs_swap()
    {
        using var game = InLobby(Configured("""{ "Offerwall_Days": 1 }"""));
        // The wall opens after one day. Coming back 40 seconds short of that puts the notice in
        // its last minute and lets the unlock happen while the tab is open.
        game.Restart(away: TimeSpan.FromDays(1) - TimeSpan.FromSeconds(40)).AwaitLobby().Tap("Earn More").See("Unlocks in 0m:");
        Assert.False(Menu.oferWallPanel.IsOfferwallOpenby_Day || Lobby.IsShown);

        game.Until(() => Menu.oferWallPanel.IsOfferwallOpenby_Day, "the unlock");
        Assert.False(game.Sees("Unlocks in"));

        game.Tap("BlackJack");
        Assert.True(Lobby.IsShown && !Menu.oferWallPanel.IsShown);
    }

    [Fact]
    public void The_quick_hourly_card_is_shown_and_filled_only_by_its_setting()
    {
        // This game is disposed at the end of the statement, before the next one starts. Without
        // the setting the card must not even ask for its data.
        using (var plain = InLobby()) Assert.Empty(plain.Network.CallsTo("quickHourly/config"));

        using var game = InLobby(TestGame.Options.WithFile("settings.json", """{ "ShowQuickHourly": true }"""));
        game.Tap("quickLeaderboardButton").Tap("quickPlayButton").Wait(1);

        var card = Lobby.fixDealTournament;
        // The first round's marker is enlarged to 1.3 and the second keeps its normal size.
        Assert.Equal([1.3f, 1], card.fixDealRoundObjs.Take(2).Select(marker => marker.Scale));
        Assert.Equal(card.sSedId, game.Network.CallsTo("getcurrentLeaderBoard").Single().FieldOf("tournamentId"));
        Assert.NotEmpty(game.Table.gameId);
    }

    // Just past the most rows, so that the count, were it taken, would fail the test and not exhaust the test host.
    [Theory]
    [InlineData(ReplyCounts.MostRows + 1, 0)]
    [InlineData(-5, 0)]
    [InlineData(12, 12)]
    public void The_quick_hourly_card_makes_a_marker_for_each_round_only_of_a_count_it_could_show(int rounds, int markers)
    {
        using var game = InLobby(TestGame.Options.WithFile("settings.json", """{ "ShowQuickHourly": true }"""));
        game.Network.Answer(Constant.FixTournamentAPI, WebReply.Of(200, $$"""
            { "status": true, "statusCode": 200, "message": "Success",
              "data": { "sSedId": "q-1", "tournamentId": "q-1", "completedRound": 3, "totalRounds": {{rounds}} } }
            """));

        // The lobby may already have asked before the answer was set, so the test sends the
        // request itself.
        Api.RequestFixTournament();
        game.Wait(1);

        // A count outside the range gives no markers at all; it is not cut down to the nearest
        // allowed number.
        Assert.Equal(markers, Lobby.fixDealTournament.fixDealRoundObjs.Count);
    }

    /// <summary>
    /// With an unusable seat count the ranking falls back to the 2 players in the reply. With 12 it
    /// makes 12 rows, so empty seats get one too.
    /// </summary>
    [Theory]
    [InlineData(ReplyCounts.MostRows + 1, 2)]
    [InlineData(-5, 2)]
    [InlineData(12, 12)]
    public void A_single_tournaments_ranking_makes_a_row_for_each_seat_only_of_a_count_it_could_show(int seats, int rows)
    {
        using var game = TestGame.Start();
        game.Network.Answer("getAllSingleTournaments", WebReply.Of(200, $$"""
            [{ "tournamentId": "s-1", "joinedUsers": 2, "userLimit": {{seats}}, "isPlayed": true }]
            """));
        game.Network.Answer(Constant.FivedealLeaderBoard, WebReply.Of(200, $$"""
            { "userLimit": {{seats}}, "isTournamentRunning": true,
              "tournamentPlayers": [{ "user_id": "a", "userName": "Ada", "score": 300 },
                                    { "user_id": "b", "userName": "Bo", "score": 100 }] }
            """));

        game.SkipTutorials().Wait(31).Tap("singleWaitingButton1").Wait(1);

        var ranking = UI.resultSingleTournamentPanel;
        Assert.Equal((rows, rows), (ranking.userRankInfosList.Count, ranking.totalPlayer));
    }

    /// <summary>
    /// The expected heights are 363 for one banner and 182.5 + 75 + 10 = 267.5 for the other.
    /// </summary>
    [Theory]
    [InlineData(false, 150 + 213)]
    [InlineData(true, 365 / 2f + 75 + 10)]
    public void The_bottom_panel_is_sized_for_either_banner_and_its_tabs_stay_clear(bool isAppLovin, float height)
    {
        using var game = InLobby();
        var tab = Menu.downButtonObjects[0].selectedImage;
        // Finds the panel as the one direct child of the menu that contains the tab, so the tab
        // must sit inside exactly one.
        var bottomPanel = Menu.Children.Single(tab.IsWithin);

        Menu.DownPanelPositionSet(isAppLovin);
        game.Step();

        Assert.Equal(height, bottomPanel.Height, 0.01);
        // The tab's lower edge may be at most 200 above the canvas's end, yet must stay above the
        // room kept for the banner.
        Assert.InRange(tab.CanvasBounds.Bottom, Canvas.Height - 200, Canvas.Height - MenuPage.BannerRoom);
    }

    [Fact]
    public void The_days_deal_count_starts_again_on_a_new_day()
    {
        using var game = TestGame.Start();
        // Presses deal and returns the count now stored, so each call both changes and reads the
        // preference.
        int Deal()
        {
            UI.OnDealButtonClicked();
            return Prefs.GetInt(UIManager.TodayDealCountKey);
        }

        Assert.Equal([1, 2], [Deal(), Deal()]);
        game.Clock.Advance(TimeSpan.FromDays(1));
        // A third deal would make 3, but the day has changed, so it counts as the first. No
        // restart is needed for that.
        Assert.Equal(1, Deal());
    }
}
