namespace Blackjack.Game;

/// <summary>The lobby's card of the quick-hourly tournament: a fixed number of rounds within the hour.</summary>
public sealed partial class FixDealTournament : Column
{
    public readonly List<FixDealRoundObj> fixDealRoundObjs = [];
    public string sSedId = "", tournamentId = "";
    public int CurruntRoundNumber;

    readonly ServerCountdown countdown;

    public void OnPlayButtonClick() => ApiManager.instance.RequestJoinFixDealTournament();

    public void OnLeaderBoardButtonClick() => ApiManager.instance.RequestFixDealLeaderBoard();

    public void SetFixDealTournamentData(FixTournamentdata record)
    {
        var data = record.data;
        (tournamentId, sSedId) = (data.tournamentId, data.sSedId);
        ShowPrize(data.sTop);
        RankText.Text = LeaderRankText.Text = $"{data.nRank}";
        JoinedUserText.Text = data.totalPlayers + " Joined";
        countdown.Start(data.nEndTime, data.currentTime);
        ShowRounds(data.completedRound, data.totalRounds);
    }

    protected override void OnEnable() => ApiManager.instance.RequestFixTournament();

    void ShowPrize(string text)
    {
        var (player, inCoins) = (UserManager.instance.playerDetails, ApiManager.instance.isofflineGame);
        var figure = inCoins ? $"{PrizeText.InCoins(PrizeText.Amount(text), player)}" : PrizeText.Figure(text);
        CurrncySymbolImage.Sprite = UIManager.instance.PrizeIcon;
        PrizePoolText.Text = inCoins ? figure : player.CurrencySign + figure;
        LeaderPrizePoolText.Text = figure + (inCoins ? " Coins" : " Cash");
    }

    void ShowTime(string time) => TimerText.Text = LeaderTimerText.Text = time;

    void ShowRounds(int completed, int total)
    {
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

        if (completed < total) CurruntRoundNumber = completed + 1;
    }
}
