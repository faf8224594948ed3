namespace Blackjack.Playtest;

/// <summary>Holds the lobby to two promises: no ad for an entry that is closed, and one rank on the leaderboard.</summary>
sealed class LobbyAudit(Action<string> complain)
{
    const string PlacementOfEntry = "PlayHourlyTournament";

    bool adWasOpen;
    double minutesLeftBefore;

    public void OnFrame()
    {
        var (ads, liveCard) = (Ads_Manager.Instance, UIManager.instance.mainMenuPanel.tournamentPanel.liveTOurnamentObject);

        // The countdown may tick in the frame of the tap, so the entry counts as closed only if it was on both sides of it.
        var minutesLeft = Math.Max(minutesLeftBefore, liveCard.remaingTimeinmintes);
        if (ads.IsBusy && !adWasOpen && ads.rewardName == PlacementOfEntry && minutesLeft < HourlyTournament.ClosingMinutes)
            complain($"An ad was asked for to join with {minutesLeft:0.00} minutes left.");
        (adWasOpen, minutesLeftBefore) = (ads.IsBusy, liveCard.remaingTimeinmintes);

        var board = UIManager.instance.hourlyResultPanel;
        var (header, ownRow) = (board.rankText.Text, board.onMyRankObject.rankText.Text);
        if (board.IsShown && !board.loadingForData.Active && header != "" && header != ownRow)
            complain($"The leaderboard's header says rank {header}, the player's own row {ownRow}.");
    }
}
