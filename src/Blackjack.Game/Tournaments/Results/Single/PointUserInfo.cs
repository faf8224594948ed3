namespace Blackjack.Game;

/// <summary>A seat of a single tournament: a player, or a place that is still searching for one.</summary>
public sealed partial class PointUserInfo : RankRow
{
    /// <summary>The place, from 1.</summary>
    public int id;

    public string user_id = "";

    public void SetDataInUI(PlayerData player, bool ismyRank, bool isTournamentRunning)
    {
        user_id = player.user_id;
        ShowPlace(id);
        (userName_Text.Text, score_Text.Text) = (player.userName, $"{player.score}");
        ShowPrize($"{Winnings.Shown(player.nWinAmount):0.##}", isPaid: player.nWinAmount > 0);
        SetProfilePicture(player.userImg, player.user_dp_id);
        if (ismyRank) MarkAsMine();

        // The server may not have heard of the player's last hand yet.
        gameWinObject.Active = player.isGameComplated || ismyRank;
        nowplayingObject.Active = !gameWinObject.Active;
        lostObject.Active = ismyRank && !isTournamentRunning && id != 1 && !TutorialManager.instance.isSingleTutoralActive;
        ShowAsWinner(player.isGameComplated && !isTournamentRunning && id == 1);
    }

    public void SetDataForSerching()
    {
        rankText.Active = profile_Pic.Active = userName_Text.Active = score_Text.Active = false;
        gameWinObject.Active = nowplayingObject.Active = false;
        searchingforopponenetsObject.Active = true;
        Background = EmptySeat;
    }
}
