namespace Blackjack.Game;

// Coins, name, tutorial progress and the small reports.
public sealed partial class ApiManager
{
    /// <summary>The game time at which the play time not yet reported began.</summary>
    double startTime;

    public void RequestGameChipAndBitAmount() => Send(Get(Constant.GameChipAndBitData), (ChipAmountFormServer reply) =>
    {
        var bets = reply.betAmount;
        int[] values = [bets.chip1, bets.chip2, bets.chip3, bets.chip4, bets.chip5];

        // Nothing could be bet with the zeros of a reply that lacks its amounts.
        if (reply.maxBid <= 0 || values.Min() <= 0) return;

        UI.chipValues = values;
        for (var i = 0; i < values.Length; i++) UI.chips[i].SetChip(UI.chipSprites[i], values[i], isFirstTime: true);

        Table.maxBitAmount = reply.maxBid;
        foreach (var card in Lobby.upcommingTournamentUI.Prepend(LiveCard))
            card.maxbitAmountText.Text = $"Max Bet {reply.maxBid}";
        UI.gamePlay.maxbitAmountText.Text = $"Max Bet - {reply.maxBid}";
    });

    public void RequestUserNameUpdate(string userName, string dp_Number)
    {
        var spinner = UI.playerProfilePanel.loadingPanel;
        var request = Post(Constant.UpdateUserNameAPI)
            .AddField("userId", Account._id)
            .AddField("newUserName", userName)
            .AddField("user_dp_id", dp_Number)
            .OnFailure(() => spinner.Active = false)
            .OnFailure(EndWait);
        Send(request, () =>
        {
            RequestGetUserData(isonlyLoadData: true);
            UI.editPlayerProfilePanel.Active = false;
            spinner.Active = false;
        });
    }

    /// <param name="tutorialCount">"1" to "3" for the single tutorials, "4" for the hourly one.</param>
    public void RequestUpdateUserTutorialSingleTournament(string earnMoney, string tutorialCount) =>
        SendTutorialStep(earnMoney, tutorialCount, onArrived: null);

    /// <summary>What follows on the win screen waits for its Collect, which the step is sent before.</summary>
    void SendTutorialStep(string earnMoney, string tutorialCount, Action? onArrived)
    {
        var (isHourly, player) = (tutorialCount == "4", Account._id);
        var request = Post(Constant.updateUserToutorialSingleTournamentAPI, nameof(RequestUpdateUserTutorialSingleTournament))
            .OutlivingScene()
            .AddField("userId", player)
            .AddField("money", earnMoney)
            .AddField("toutorialCount", tutorialCount);
        if (!isHourly) request.OnFailure(() => UI.winningScreenHandler.OnStepFailed());
        Send(request, () =>
        {
            SendWinCountToTovanAPI();
            if (isHourly) SendWinCountToTovanAPI();
            else if (tutorialCount == "1") Remote.logEvent1TutorialCount();
            else if (tutorialCount == "2") Remote.logEvent2TutorialCount();
            else if (tutorialCount == "3") Remote.logEvent3TutorialCount();
            if (isHourly) return;

            if (int.TryParse(tutorialCount, out var step)) ForgetTutorialStep(player, step);
            onArrived?.Invoke();
            UI.winningScreenHandler.OnStepArrived();
        });
    }

    /// <summary>Reports the play time since the last report that arrived.</summary>
    public void RequestAddDuration()
    {
        if (!User.HasPlayer) return;
        var endTime = Time.Game;
        var seconds = (float)(endTime - startTime);
        Log.Info($"Total Time in seconds: {seconds}");
        var request = Post(Constant.AddDuration).AddField("userId", Account._id).AddField("seconds", seconds.ToString());
        Send(request.OutlivingScene(), () => startTime = Time.Game);
    }

    public void SendAppVersion() =>
        Send(Post(Constant.UpdateAppVersion).AddField("userId", Account._id).AddField("appVersion", Settings.AppVersion));
}
