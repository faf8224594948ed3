namespace Blackjack.Game;

/// <summary>The lobby's first tab: the live and upcoming hourly tournaments, and the single ones.</summary>
public sealed partial class TournamentPanel : Node
{
    /// <summary>How many rows the lobby asks of an hourly leaderboard.</summary>
    public const int LeaderboardRows = 30;

    public LiveHourlyTournament liveHourlyTournament = new();
    public List<UpcomingTournament> upcomingTournamentsData = [];
    public TournamentListWrapper fiveDealTournamentDatas = new();

    /// <summary>Either one makes the live card stand out for a player who has not unlocked it yet.</summary>
    public bool isBlockTournament, ishint;

    public void SetUpComeingDataInUI()
    {
        foreach (var (index, card) in upcommingTournamentUI.Index()) card.Active = index < upcomingTournamentsData.Count;
        foreach (var (card, record) in upcommingTournamentUI.Zip(upcomingTournamentsData)) card.SetTournamentCardUI(record);
    }

    public void SetFiveDealsData()
    {
        var records = fiveDealTournamentDatas.tournaments;
        commingSoonObject.Active = records.Count == 0;
        resultButtonObj.Active = records.Count > 0;
        foreach (var (index, card) in fiveDealTournaments.Index()) card.Active = index < records.Count;
        foreach (var (card, record) in fiveDealTournaments.Zip(records))
        {
            card.fiveDealTournamentData = record;
            card.DataSetInUI();
        }
    }

    public void HintOnOff()
    {
        if (isBlockTournament || ishint) liveTOurnamentObject.SortingOrder ??= Layer.Lobby + 2;
    }

    public void CheckResultPast()
    {
        SoundManager.instance.PlayButtonClickSound();
        UI.hourlyResultPanel.checkresult = true;
        UI.hourlyResultPanel.Active = true;
        Api.RequestPastTournamentResult(LeaderboardRows);
        UI.checkreslutPanel.Active = false;
    }

    public void OnResultBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        if (Remote.isSingleTournament) return;
        Api.RewauestFiveDelResultHistory(isopenUI: true);
    }

    protected override void Awake() => fixDealTournament.Active = Settings.Current.ShowQuickHourly;
}
