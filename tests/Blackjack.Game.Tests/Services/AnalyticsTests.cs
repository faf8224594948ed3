/*
 * Plays the game through a driver and checks what it reports: the order and types of event
 * parameters, the chips and seconds of a match, the installation id, ad latency and the day
 * timers. The first test puts LastEvent in place of the analytics service, so that each event
 * becomes one line of text to compare. Other tests let the driver move the clock with Wait and
 * then read the events, preferences or log entries it has gathered. The VPN rule alone is tested
 * without a running game.
 */
namespace Blackjack.Game.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Looked up on each use, so the lambdas in the table below can be written before the game
    /// starts and still reach the instance that exists when they are called.
    /// </summary>
    static Firebase_Manager AdEvents => Firebase_Manager.Instance;

    /// <summary>
    /// The arguments are mostly single letters, so a swapped pair shows up at once in the expected
    /// text. Some values are worked out on the way: a revenue of 2500 is sent as 0.0025, which is
    /// 2500 / 1,000,000, and a cash-out of 900 INR goes out with value_in_usd=10. The banner unit
    /// id is turned into the group name med_tq_ban_0, while the unit "d" gives Unknown.
    /// </summary>
    [Fact]
    public void Events_carry_their_parameters_in_order_and_typed()
    {
        // Texts stand bare, integers end in L and floating-point numbers in D.
        (Action Send, string Expected)[] cases =
        [
            (() => Remote.LoginComplete("Guest", true), "login_complete user_id=u method=Guest is_new_user=1L"),
            (() => Remote.LogTutorialStart(2), "tutorial_2_start user_id=u"),
            (() => Remote.LogMenuSelect(12.5f, "90", "Earn_More"),
                "menu_select current_balance_cash=12.5D current_balance_coins=90 selected_menu=Earn_More user_id=u"),
            (() => Remote.LogTournamentRegister("a", "b", "c", 1, "d", "e", 2, "f", "g", "h", "i"),
                "tournament_join tournament_id=a tournament_type=b tournament_speed=c prize_pool=1D player_count=d "
                + "ad_type_watched=e last_ad_revenue_earned=2D country=f joinigTime=g startTime=h endTime=i user_id=u"),
            (() => Remote.LogMatchStart("a", "b", "c", "d", "e", "f", "g", 1, 2, "h", 3),
                "match_started user_id=a match_id=b tournament_id=c tournament_type=d tournament_speed=e prize_pool=f "
                + "currunt_chip=g entry_fee_coin=1L entry_fee_cash=2L ad_type_watched=h last_ad_revenue_earned=3D"),
            (() => Remote.LogMatchEnd("a", "b", "c", "d", "e", "f", 1, "g", 2, 3, 4, 5),
                "match_finished user_id=a match_id=b tournament_id=c tournament_type=d tournament_speed=e prize_pool=f "
                + "rank=1L score=g points_earned=2L duration_seconds=3L total_bet=4L total_win=5L total_earn_chips=0"),
            (() => Remote.LogExtraEarn("a", "b", "c", "d", "e", 1, 2, 3, "f", 4),
                "extra_reward_claim match_id=a tournament_id=b tournament_type=c tournament_speed=d prize_pool=e "
                + "extra_points_earned=1L extra_coins_earned=2L extra_cash_earned=3L score=f points_earned=4L user_id=u"),
            (() => Remote.LogTournamentEnd("a", "b", 1, 2, 3, 4, 5, 6, 7, 8),
                "tournament_finished tournament_id=a tournament_type=b player_count=1L prize_pool=2L rank=3L cash_earned=4L "
                + "coin_earned=5L diamond_earned=6L total_points_earned=7L total_time_spent_playing=8L user_id=u"),
            (() => Remote.LogCurrencySpent("a", "b", "c", "d", "e"),
                "currency_spent amount=a currency=b source=c user_id=d tournament_id=e match_id=unknown "
                + "bet_number=unknown"),
            (() => Remote.LogWithdrawStatus("a", "b", "c", "d", "e", "f", "g", "h", "i"),
                "withdraw_status_update id=a user_id=b status=c error_code=d amount=e service_fee=f transaction_id=g "
                + "payment_provider=h payout_gateway=i"),
            (() => AdEvents.LogAdRequestEnd("a", "", "b", 1, "c", "d", "e", "f", "g", "h", "i"),
                "ad_request_end status=a ad_unit_id= available_memory=b latency=1D total_memory=c winner_network=d "
                + "ad_platform=e waterfall_name=f ad_format=g main_ad_network=h group_name= user_id=u connecting_count=i"),
            (() => AdEvents.LogAdShowAttempt("a", true, "b", 1, "c", "d", 2, "e", "f", 3, "g", "h", "i", "j", "k", "l"),
                "ad_show_attempt status=a has_internet=true fail_reason=b creative_id=1L VPN check=c ad_unit_id=d "
                + "load_attempts=2L waterfall_name=e ad_network=f seconds_since_last_ad=3L if_reward=g ad_format=h "
                + "main_ad_network=i placement=j group_name=Unknown connecting_count=k user_id=u display_count=l"),
            (() => AdEvents.LogAdImpression(
                    2500, "a", "demo-admob-low-banner", "b", 1, "c", "d", "e", 2, "f", "GoogleAdmob", "g", "h", "i"),
                "custom_ad_impression value=0.0025D ad_format=a ad_unit_id=demo-admob-low-banner creative_name=b "
                + "creative_id=1D waterfall_name=c ad_network=d ad_platform=e latency=2D if_reward=f "
                + "main_ad_network=GoogleAdmob placement=g group_name=med_tq_ban_0 connecting_count=h display_count=i "
                + "user_id=u user_name=unknown"),
            (() => AdEvents.OnAdRevenuePaidEvent(new AppLovinAdInfo("a", 0.5) { AdFormat = "b", NetworkName = "c" }),
                "ad_impression ad_platform=AppLovin ad_source=c ad_unit_name=a ad_format=b value=0.5D currency=USD"),
            (() => AdEvents.CashOut_Request("", "now", "INR", "UPI", 900),
                "cashout_request cashout_id= event_timestamp=now value_in_usd=10 user_value=900 user_currency=INR "
                + "payment_provider=UPI"),
        ];
        // Provided through Prepare, so the game is already using this recorder when the cases are
        // sent.
        var analytics = new LastEvent();
        using var game = TestGame.Start(TestGame.Options with { Prepare = stage => stage.Provide<IAnalytics>(analytics) });
        // Gives the user_id=u of the events that take no user id as an argument. No name is set,
        // hence user_name=unknown in the impression event.
        User.playerDetails = new PlayerDetails { _id = "u" };

        // Each event overwrites the text of the one before, so the comparison has to follow its
        // own send directly.
        foreach (var (send, expected) in cases)
        {
            send();
            Assert.Equal(expected, analytics.Text);
        }

        // The cash-out of the last case also goes to the attribution service, which LastEvent does
        // not replace. Single fails if it was sent there twice or not at all.
        Assert.Equal("10", game.AttributionEvents("cashout_request").Single()["value_in_usd"]);
    }

    /// <summary>
    /// Both matches end with 2600 chips. The hourly one counts from the balance at its start, 2600
    /// - 5000 = -2400. The single one gives 600, which is 2600 less 2000, so the 5000 set below
    /// plays no part in it.
    /// </summary>
    [Theory]
    [InlineData("online_single", "600")]
    [InlineData("online_hourly", "-2400")]
    public void A_match_is_measured_from_its_start(string type, string chipsEarned)
    {
        using var game = TestGame.Start().Wait(2);
        (Table.balance, Ads.LastWatchAd) = (5000, "Reward");

        // The start call notes the tournament id, restarts the count of seconds and clears the
        // last watched ad, as the next assertion shows.
        Remote.LogMatchStart("u", "m", "t", type, "regular", "50", "5000", 0, 0, "Reward", 0.01);
        // The extra tenth keeps the result clear of the edge: 3.1 seconds are reported as 3 whole
        // ones.
        game.Wait(3.1);
        var account = User;
        Assert.Equal((3, "t", ""), (account.GetSeconds(), account.torunament_id, Ads.LastWatchAd));

        // Set after the start has been logged, so that the end call sees a changed balance.
        Table.balance = 2600;
        Remote.LogMatchEnd("u", "m", "t", type, "regular", "50", 1, "0", 0, 3, 0, 0);
        Assert.Equal(chipsEarned, game.Events("match_finished").Single()["total_earn_chips"]);
        // The end of the match clears the id that its start had noted.
        Assert.Equal("", account.torunament_id);
    }

    /// <summary>
    /// The id has to survive a restart, so one Pseudo_id event is expected from each of the two
    /// runs. The driver keeps the events of both, which lets them be compared side by side.
    /// </summary>
    [Fact]
    public void The_installation_keeps_its_id_from_run_to_run()
    {
        using var game = TestGame.Start().LogInAsGuest().Restart().AwaitLobby();

        var reports = game.Events("Pseudo_id");
        Assert.Equal(2, reports.Count);
        Assert.Equal(reports[0]["pseudoid"], reports[1]["pseudoid"]);
        Assert.Equal(Account._id, reports[0]["user_id"]);
    }

    /// <summary>
    /// An adapter counts when its name begins with tun or ppp, as TUN0 shows in capitals, or when
    /// its description speaks of a VPN, and only while it is up. The last row guards against
    /// looking in the wrong field: "vpn" in the name and "Tun" in the description do not count.
    /// </summary>
    [Theory]
    [InlineData("TUN0", "", true, true)]
    [InlineData("ppp1", "", true, true)]
    [InlineData("eth1", "Office VPN", true, true)]
    [InlineData("tun0", "Office VPN", false, false)]
    [InlineData("vpn0", "Tuner card", true, false)]
    public void A_vpn_is_told_by_its_adapter(string name, string description, bool isUp, bool isVpn) =>
        Assert.Equal(isVpn, new NetworkAdapter(name, description, isUp).IsActiveVpn);

    [Fact]
    public void A_latency_is_read_once_and_stays_until_the_next_request()
    {
        using var game = TestGame.Start();
        // A unit whose tracking was never started gives 0 and does not throw.
        Assert.Equal(0, AdEvents.GetLatency("unit"));

        AdEvents.StartLatencyTracking("unit");
        game.Wait(0.5);
        // The result is dropped on purpose: this first read, at 0.5 seconds, is what fixes the
        // value. The read below comes at 1.0 second and must still give 0.5.
        AdEvents.GetLatency("unit");
        game.Wait(0.5);

        Assert.Equal(0.5, AdEvents.GetLatency("unit"), precision: 3);
    }

    /// <summary>
    /// A day has 86,400 seconds, so each stay of 86,500 passes the end of one with 100 seconds to
    /// spare. Two stays end two active days but the install day only once.
    /// </summary>
    [Fact]
    public void The_install_day_ends_once_and_active_days_follow_one_another()
    {
        const double OverADay = 86500;
        using var game = TestGame.Start().Wait(1);
        // The preference holds 1 while the install day is running and 0 once it is over, whatever
        // its name suggests.
        Assert.Equal(1, Prefs.GetInt("install_day_game_finished_pref"));

        game.StayInBackground(OverADay).StayInBackground(OverADay);

        // The fallback of -1 tells a stored 0 from a key that is missing.
        Assert.Equal(0, Prefs.GetInt("install_day_game_finished_pref", -1));
        Assert.Single(game.Log, entry => entry.Message == "24 Hours Install Day Timer completed.");
        Assert.Equal(2, game.Log.Count(entry => entry.Message == "24 Hours Active Day Timer completed."));
    }

    /// <summary>
    /// Keeps only the latest event, as text that shows the type of each value along with the value
    /// itself.
    /// </summary>
    sealed class LastEvent : IAnalytics
    {
        public string Text { get; private set; } = "";
        public bool CollectionEnabled { get; set; }

        /// <summary>
        /// Parameters are joined in the order received, so a changed order fails as surely as a
        /// changed value. A long 1 named rank becomes " rank=1L".
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
            Text = name + string.Concat(parameters.Select(each => $" {each.Name}={each.Value}{Suffix(each.Value)}"));

        /// <summary>
        /// Already completed, so nothing that awaits the session id is held up.
        /// </summary>
        public Task<long> GetSessionId() => Task.FromResult(1L);

        /// <summary>
        /// The question mark makes an unconverted int, float or bool fail the comparison. That is
        /// why has_internet=true, in lower case and without a mark, can only have been sent as
        /// text.
        /// </summary>
        static string Suffix(object value) => value switch { long => "L", double => "D", string => "", _ => "?" };
    }
}
