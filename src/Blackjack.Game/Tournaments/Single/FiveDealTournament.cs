/*
 * Shows a tournament's state and takes the player into it or to its ranking. Play records the
 * choice in the table and in temp, then starts a reward video; the join request or the tutorial
 * begins only when the reward event comes back. Waiting and Result both open the ranking. The card
 * listens for rewards only while it is enabled.
 */
namespace Blackjack.Game;

/// <summary>The lobby's card of a single tournament, or of one of the tutorial's.</summary>
public sealed partial class FiveDealTournament : Node
{
    const string Placement = "SingleTournament_", TutorialPlacement = "Single_Tutorial_";
    /// <summary>
    /// Marks that no play is waiting for its reward; no slot has this number.
    /// </summary>
    const int NoSlot = 100;

    /// <summary>The card's slot, from 1.</summary>
    public readonly int TournamentCount;

    public FiveDealTournamentData fiveDealTournamentData = new();

    /// <summary>
    /// Set by the Play click and cleared once the reward is handled, so a further reward without a
    /// new click is ignored.
    /// </summary>
    int temp = NoSlot;

    public string id => fiveDealTournamentData.tournamentId;
    public string configIndex => fiveDealTournamentData.configIndex;

    static bool InTutorial => Tutorial.isSingleTutoralActive;

    /// <summary>
    /// Expects a freshly filled record: in coin mode the prize is overwritten with its coin value,
    /// and a second call on the same record would convert it again.
    /// </summary>
    public void DataSetInUI()
    {
        var record = fiveDealTournamentData;
        // Once the result exists, the joined count stands on both sides: 3 players in a tournament
        // for 5 read "3/3 Joined", where before it was "3/5 Joined".
        playerJoinedText.Text = $"{record.joinedUsers}/{(record.isResultCreated ? record.joinedUsers : record.userLimit)} Joined";

        // Converted in the record itself, from which the result screens read the prize.
        var inCoins = coinObjects.Active = Winnings.InCoins;
        if (inCoins) record.totalWinAmount = Winnings.Shown(record.totalWinAmount);
        var amount = record.totalWinAmount;
        winPriceText.Text = inCoins ? $"{amount}" : Winnings.CashText(amount);

        // Exactly one button shows: Play until the player has played, then Waiting until the
        // result exists, then Result.
        playBtn.Active = !record.isPlayed;
        wattingBtn.Active = record.isPlayed && !record.isResultCreated;
        resultBtn.Active = record.isPlayed && record.isResultCreated;
    }

    /// <summary>
    /// The tournament id, the number of deals and temp must all be set before the video starts,
    /// since the reward handler relies on them.
    /// </summary>
    public void OnPlayBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        UI.SetDealCountZero();
        Table.StartCountdown(fiveDealTournamentData.endTimestamp, fiveDealTournamentData.currentTime);
        Table.current_tournament_id = id;
        SetSingleTournamentRound();
        UI.gamePlay.singleTornamentId = int.TryParse(configIndex, out var tier) ? tier : 0;
        temp = TournamentCount;
        Ads.isRememberLastAd = true;

        // While the ad plays, rather than only while its popup shows: a popup can be left at once.
        GamePlay.DrawTableInBackground();
        Ads.ShowRewardVideo((InTutorial ? TutorialPlacement : Placement) + temp);
    }

    /// <summary>
    /// Picks the deals from the tutorial's or the regular configuration by slot. A missing
    /// configuration or an unknown slot gives 0.
    /// </summary>
    public void SetSingleTournamentRound()
    {
        var (tutorial, regular) = (Remote.tournamentConfig, Remote.singleTournamentDeal?.tournaments ?? new());
        var deals = TournamentCount switch
        {
            1 => InTutorial ? tutorial?.first_single.tournament_deals : regular.tournament_1,
            2 => InTutorial ? tutorial?.second_single.tournament_deals : regular.tournament_2,
            3 => InTutorial ? tutorial?.third_single.tournament_deals : regular.tournament_3,
            _ => null,
        };
        Table.singleTournamentMaxRounds = deals ?? 0;
    }

    public void OnWaitingBtnClick() => OpenRanking();

    public void OnResualtButtonClick() => OpenRanking();

    /// <summary>
    /// The event is static, so OnDisable must remove the handler, or a disabled card would still be
    /// called and kept alive.
    /// </summary>
    protected override void OnEnable() => Ads_Manager.getReward += OnPayReward;

    protected override void OnDisable() => Ads_Manager.getReward -= OnPayReward;

    void OnPayReward()
    {
        Log.Info("PayReward_1");
        var placement = Ads.rewardName;
        // Every enabled card hears every reward. Card 2 goes on only if its own Play was clicked
        // and the placement is "SingleTournament_2" or "Single_Tutorial_2".
        if (temp != TournamentCount || (placement != Placement + temp && placement != TutorialPlacement + temp)) return;

        UI.blackfadeScreen.Active = false;
        Log.Info("PayReward");
        if (placement == Placement + temp) Api.RequestJoinSingleTournament(id, winPriceText.Text);
        else BeginTutorial();

        var deals = Table.singleTournamentMaxRounds;
        User.CurruntFiveDealTournamentData = fiveDealTournamentData;
        UI.amountFiveDealcount.Text = $"/{deals} Deals";
        UI.infoFiveDeal.Text = $"Top winner after {deals} games wins cash prize.";
        UI.amountFiveDealPanel.Active = true;
        GamePlay.DrawTableInBackground();
        // Cleared last, because the join branch and BeginTutorial still use the slot number.
        temp = NoSlot;
    }

    void BeginTutorial()
    {
        Remote.LogTutorialStart(temp);
        handObj.Active = false;
        SortingOrder = null;
        UI.loadingPanel.FadeIn();
    }

    /// <summary>
    /// The record is made current before the request, because the ranking takes its seats and prize
    /// from it when no history row was clicked.
    /// </summary>
    void OpenRanking()
    {
        User.CurruntFiveDealTournamentData = fiveDealTournamentData;
        UI.mainMenuPanel.Active = false;
        Api.RequestFivedealLeaderBoardData(id);
    }
}
