/*
 * Turns server records into what a tournament card shows. Both kinds of record pass through
 * ShowTournament, which stores the id and makes the card clickable, and then choose a status
 * button. A countdown then calls ShowTimeLeft at each tick and ShowTimeUp at the end. Both keep
 * remaingTimeinmintes current, the figure that RefusesEntry tests before a player may join.
 */
namespace Blackjack.Game;

// Draws the server's records. The live one also goes to the table's header and to the leaderboard.
public sealed partial class HourlyTournament
{
    const double TutorialMinutes = 20;

    /// <summary>
    /// False until the live card has handled its first record, then true for as long as the card
    /// exists.
    /// </summary>
    bool isFirstTime;

    string TimerPrefix => isLiveTournament ? "End In :" : "Start in :";

    public void LiveTournamentDataSet(LiveHourlyTournament record)
    {
        var live = record.data;
        ShowTournament(live.tournamentId, live.totalPlayers);
        rankCountText.Text = $"{live.nRank}";
        rankCountText.Active = live.nRank > 0;
        rankCaption.Text = live.nRank > 0 ? "Your rank" : "Play to get a rank";
        // Only the first live record sets the table's rank here, so this must run before
        // OfferPastResult sets the flag.
        if (!isFirstTime) UI.gamePlay.rankText.Text = rankCountText.Text;
        ShowLivePrize(live.sTop);
        statusObject.Active = true;
        scoreFirstTime = live.nGameWin;

        var locked = Account.isNewForHourlyToutorial;
        ShowStatus(locked ? Status.Unlock : Status.Play);
        rankObject.Active = !locked;
        if (locked)
        {
            tournamentTimerText.Text = "Click to Play Tournament";
            Lobby.HintOnOff();
            // No countdown is started for a locked card, so this figure keeps the remaining time
            // above ClosingMinutes and lets joinhourly through once the panel has unlocked the
            // tournament.
            remaingTimeinmintes = TutorialMinutes;
        }
        else
        {
            // Replaces a countdown already running. If the end has passed, ShowTimeUp is called
            // without a tick.
            StartCountdown(live.nEndTime, live.currentTime);
        }

        if (isLiveTournament && !isFirstTime) OfferPastResult(live.sSedId);
        TournamentPanel.ScheduleNotifications(Time.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(live.nEndTime)));
    }

    public void SetTournamentCardUI(UpcomingTournament record)
    {
        ShowTournament(record._id, $"{record.totalPlayers}");
        priceValueText.Text = Winnings.InCoins
            ? $"{PrizeText.InCoins((decimal)record.totalPrizeAmount, Account)}"
            : $"{Winnings.Sign} {Winnings.Figure(record.totalPrizeAmount)}";
        ShowStatus(record.isRegister ? Status.Registered : Status.Register);
        StartCountdown(record.startTimestamp, record.currentTime);
    }

    public void StartCountdown(long endMillis, long currentMillis) => countdown.Start(endMillis, currentMillis);

    void ShowTournament(string id, string players)
    {
        tournamentid = id;
        coinObject.Active = Winnings.InCoins;
        totalPlayerPlayCount.Text = players + " Players Joined";
        Interactable = true;
    }

    /// <summary>
    /// In coins the card and the leaderboard share one bare figure. In cash the card's text is set
    /// first, as the leaderboard and the table header build theirs from it.
    /// </summary>
    void ShowLivePrize(string text)
    {
        var (hud, leaderboard, inCoins) = (UI.gamePlay, UI.hourlyResultPanel, Winnings.InCoins);
        leaderboard.coinobject.Active = hud.IndianPriceObject.Active = inCoins;
        hud.priceValueObject.Active = hud.ForginPriceObject.Active = hud.forginDollarObject.Active = !inCoins;
        if (inCoins)
        {
            priceValueText.Text = leaderboard.cashPriceText.Text = PrizeText.CoinFigure(text);
            return;
        }

        priceValueText.Text = $"{Winnings.Sign} {PrizeText.Figure(text)}";
        leaderboard.cashPriceText.Text = priceValueText.Text + " CASH";
        hud.priceValueText.Text = "WIN " + priceValueText.Text;
    }

    void OfferPastResult(string liveId)
    {
        // Set before the conditions are tested, so the card makes this check once, whether or not
        // the notice opens.
        isFirstTime = true;
        var lastPlayed = User.lastPlayedHourlyTournamentID;

        // The lobby's notice, whose page closes to the lobby: over a table it would leave a hand in play behind. The
        // scene that the table is left by offers it again.
        var atTable = UI.gamePlay.Active;
        if (lastPlayed.Length > 0 && lastPlayed != liveId && !GamePlay.InTutorial && !atTable) UI.checkreslutPanel.Active = true;
    }

    void ShowTimeLeft(TimeSpan left)
    {
        remaingTimeinmintes = left.TotalMinutes;
        tournamentTimerText.Text = TimerPrefix + ServerCountdown.Format(left);
        if (!isLiveTournament) return;

        UI.gamePlay.LeaveOnceOver();

        // Ninety minutes left shows as 01H:30M. Exactly one hour is not more than 1, so it falls
        // to the second form and shows as 60M:00S.
        UI.gamePlay.ingameTimer.Text = UI.gamePlay.indiangametimerText.Text = left.TotalHours > 1
            ? $"{(int)left.TotalHours:D2}H:{left.Minutes:D2}M"
            : $"{(int)left.TotalMinutes:D2}M:{left.Seconds:D2}S";
        UI.hourlyResultPanel.timerText.Text = ServerCountdown.Format(left).ToUpperInvariant();
    }

    void ShowTimeUp()
    {
        // Zero lies below ClosingMinutes, so RefusesEntry turns players away from here on.
        remaingTimeinmintes = 0;
        tournamentTimerText.Text = TimerPrefix + ServerCountdown.TimeUp;
        if (isLiveTournament) UI.gamePlay.LeaveOnceOver();
    }
}
