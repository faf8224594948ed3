namespace Blackjack.Game;

// Draws the server's records. The live one also goes to the table's header and to the leaderboard.
public sealed partial class HourlyTournament
{
    const double TutorialMinutes = 20;

    bool isFirstTime;

    static bool InCoins => ApiManager.instance.isofflineGame;
    static PlayerDetails Player => UserManager.instance.playerDetails;

    string TimerPrefix => isLiveTournament ? "End In :" : "Start in :";

    public void LiveTournamentDataSet(LiveHourlyTournament record)
    {
        var live = record.data;
        ShowTournament(live.tournamentId, live.totalPlayers);
        rankCountText.Text = Ui.hourlyResultPanel.rankText.Text = $"{live.nRank}";
        rankCountText.Active = live.nRank > 0;
        rankCaption.Text = live.nRank > 0 ? "Your rank" : "Play to get a rank";
        if (!isFirstTime) Ui.gamePlay.rankText.Text = rankCountText.Text;
        ShowLivePrize(live.sTop);
        liveMarker.Active = true;
        scoreFirstTime = live.nGameWin;

        var locked = Player.isNewForHourlyToutorial;
        unlockButton.Active = locked;
        playButton.Active = rankObject.Active = !locked;
        if (locked)
        {
            tournamentTimerText.Text = "Click to Play Tournament";
            Lobby.HintOnOff();
            remaingTimeinmintes = TutorialMinutes;
        }
        else
        {
            StartCountdown(live.nEndTime, live.currentTime);
        }

        if (isLiveTournament && !isFirstTime) OfferPastResult(live.sSedId);
        TournamentPanel.ScheduleNotifications(Time.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(live.nEndTime)));
    }

    public void SetTournamentCardUI(UpcomingTournament record)
    {
        ShowTournament(record._id, $"{record.totalPlayers}");
        priceValueText.Text = InCoins
            ? $"{PrizeText.InCoins((decimal)record.totalPrizeAmount, Player)}"
            : $"{Player.CurrencySign} {record.totalPrizeAmount}";
        registerButton.Active = !record.isRegister;
        registeredButton.Active = record.isRegister;
        StartCountdown(record.startTimestamp, record.currentTime);
    }

    public void StartCountdown(long endMillis, long currentMillis) => countdown.Start(endMillis, currentMillis);

    void ShowTournament(string id, string players)
    {
        tournamentid = id;
        prize.Coin.Active = InCoins;
        totalPlayerPlayCount.Text = players + " Players Joined";
        Interactable = true;
    }

    void ShowLivePrize(string text)
    {
        var (table, leaderboard) = (Ui.gamePlay, Ui.hourlyResultPanel);
        leaderboard.coinobject.Active = table.IndianPriceObject.Active = InCoins;
        table.priceValueObject.Active = table.ForginPriceObject.Active = table.forginDollarObject.Active = !InCoins;
        if (InCoins)
        {
            priceValueText.Text = leaderboard.cashPriceText.Text = $"{PrizeText.InCoins(PrizeText.Amount(text), Player)}";
            return;
        }

        priceValueText.Text = $"{Player.CurrencySign} {PrizeText.Figure(text)}";
        leaderboard.cashPriceText.Text = priceValueText.Text + " CASH";
        table.priceValueText.Text = "WIN " + priceValueText.Text;
    }

    void OfferPastResult(string liveId)
    {
        isFirstTime = true;
        var lastPlayed = UserManager.instance.lastPlayedHourlyTournamentID;
        if (lastPlayed.Length > 0 && lastPlayed != liveId && !GamePlay.InTutorial) Ui.checkreslutPanel.Active = true;
    }

    void ShowTimeLeft(TimeSpan left)
    {
        remaingTimeinmintes = left.TotalMinutes;
        tournamentTimerText.Text = TimerPrefix + ServerCountdown.Format(left);
        if (!isLiveTournament) return;

        Ui.gamePlay.ingameTimer.Text = Ui.gamePlay.indiangametimerText.Text = left.TotalHours > 1
            ? $"{(int)left.TotalHours:D2}H:{left.Minutes:D2}M"
            : $"{(int)left.TotalMinutes:D2}M:{left.Seconds:D2}S";
        Ui.hourlyResultPanel.timerText.Text = ServerCountdown.Format(left).ToUpperInvariant();
    }

    void ShowTimeUp()
    {
        remaingTimeinmintes = 0;
        tournamentTimerText.Text = TimerPrefix + ServerCountdown.TimeUp;
    }
}
