/*
 * Requests the tournament whenever the card is enabled, and SetFixDealTournamentData then copies a
 * record into the labels, the countdown and the round markers. The countdown goes on updating both
 * timer labels through ShowTimeLeft and ShowTimeUp. The buttons only send requests.
 */
namespace Blackjack.Game;

/// <summary>The lobby's card of the quick-hourly tournament: a fixed number of rounds within the hour.</summary>
public sealed partial class FixDealTournament : Column
{
    public readonly List<FixDealRoundObj> fixDealRoundObjs = [];
    public string sSedId = "", tournamentId = "";
    public int CurruntRoundNumber;

    readonly ServerCountdown countdown;

    public void OnPlayButtonClick() => Api.RequestJoinFixDealTournament();

    public void OnLeaderBoardButtonClick() => Api.RequestFixDealLeaderBoard();

    public void SetFixDealTournamentData(FixTournamentdata record)
    {
        var data = record.data;
        (tournamentId, sSedId) = (data.tournamentId, data.sSedId);
        ShowPrize(data.sTop);
        RankText.Text = LeaderRankText.Text = $"{data.nRank}";
        JoinedUserText.Text = data.totalPlayers + " Joined";
        countdown.Start(data.nEndTime, data.currentTime);
        ShowRounds(data.completedRound, ReplyCounts.Rows(data.totalRounds));
    }

    protected override void OnEnable() => Api.RequestFixTournament();

    void ShowPrize(string text)
    {
        // For a player in India the text "₹ 1,500" becomes the sign with "1500", and "1500 Cash"
        // on the button. In coin-only mode the amount is multiplied by the coin rate and shown
        // without a sign.
        var inCoins = Winnings.InCoins;
        var figure = inCoins ? PrizeText.CoinFigure(text) : PrizeText.Figure(text);
        CurrncySymbolImage.Sprite = Winnings.Icon;
        PrizePoolText.Text = inCoins ? figure : Winnings.Sign + figure;
        LeaderPrizePoolText.Text = figure + (inCoins ? " Coins" : " Cash");
    }

    void ShowTimeLeft(TimeSpan left) => TimerText.Text = LeaderTimerText.Text = ServerCountdown.Format(left);

    void ShowTimeUp() => TimerText.Text = LeaderTimerText.Text = ServerCountdown.TimeUp;

    void ShowRounds(int completed, int total)
    {
        // The row and the list hold the same markers, so both are emptied before they are
        // refilled.
        roundParent.DestroyChildren();
        fixDealRoundObjs.Clear();
        for (var round = 1; round <= total; round++)
        {
            var marker = new FixDealRoundObj();
            marker.SetRoundData(round);
            marker.ShowProgress(completed);
            roundParent.Add(marker);
            fixDealRoundObjs.Add(marker);
        }

        // With 2 of 5 rounds completed the current one is 3. With 5 of 5 there is no next round,
        // and the number keeps its earlier value.
        if (completed < total) CurruntRoundNumber = completed + 1;
    }
}
