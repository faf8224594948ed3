namespace Blackjack.Game;

/// <summary>A seat of a single tournament: a player, or a place that is still searching for one.</summary>
public sealed partial class PointUserInfo : RankRow
{
    /// <summary>The place, from 1.</summary>
    public int id;

    public string user_id = "";

    /// <summary>The prize as analytics are told it, in the units on show.</summary>
    public string PrizeFigure { get; private set; } = "";

    public void SetDataInUI(PlayerData player, bool ismyRank, bool isTournamentRunning)
    {
        user_id = player.user_id;
        (rank_Text.Text, userName.Text, winScoreText.Text) = ($"{id}", player.userName, $"{player.score}");
        ShowMedal(id);
        winAnountObject.Active = player.nWinAmount > 0;
        PrizeFigure = $"{Winnings.Shown(player.nWinAmount):0.##}";
        (winAmount.Text, currecyImage.Sprite) = (Winnings.InCoins ? PrizeFigure : Winnings.Figure(PrizeFigure), Winnings.Icon);
        User.SetProfilePicture(player.userImg, profilePic, AvatarNumber(player.user_dp_id));
        if (ismyRank) MarkAsMine();

        // The server may not have heard of the player's last hand yet.
        gameWinObject.Active = player.isGameComplated || ismyRank;
        nowplayingObject.Active = !gameWinObject.Active;
        lostObject.Active = ismyRank && !isTournamentRunning && id != 1 && !Tutorial.isSingleTutoralActive;
        ShowAsWinner(player.isGameComplated && !isTournamentRunning && id == 1);
    }

    public void SetDataForSerching()
    {
        rank_Text.Active = profilePic.Active = userName.Active = winScoreText.Active = false;
        gameWinObject.Active = nowplayingObject.Active = false;
        searchingforopponenetsObject.Active = true;
        Background = EmptySeat;
    }
}
