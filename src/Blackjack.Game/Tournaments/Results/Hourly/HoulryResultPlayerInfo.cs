namespace Blackjack.Game;

/// <summary>A row of an hourly leaderboard.</summary>
public class HoulryResultPlayerInfo : RankRow
{
    static readonly (double Unit, string Suffix)[] Magnitudes = [(1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    public bool IsMine { get; private set; }

    /// <summary>Names are not unique, so where the player's rank is known a row must have that too to be theirs.</summary>
    public void SetDataInUi(HourlyLeader leader, int? myRank = null)
    {
        ShowPlace(leader.nRank);
        (userName_Text.Text, score_Text.Text) = (leader.sName, FormatScore(leader.nGameWin));
        ShowPrize($"{Winnings.Shown(leader.nWinAmount)}", isPaid: leader.nWinAmount != 0);
        SetProfilePicture(leader.sProfilePic, leader.user_dp_id);

        IsMine = leader.sName == UserManager.instance.playerDetails.user_name && leader.nRank == (myRank ?? leader.nRank);
        if (IsMine) MarkAsMine();
    }

    /// <summary>Fills the pinned row, which gives the score in full.</summary>
    public void SetOwnDataInUi(MyRank mine, int rank, float prize)
    {
        ShowPlace(rank);
        score_Text.Text = $"{mine.nGameWin}";
        ShowPrize($"{Winnings.Shown(prize)}", isPaid: prize != 0);
        SetProfilePicture(mine.sProfilePic, mine.user_dp_id);
        MarkAsMine();
    }

    public static string FormatScore(long score)
    {
        foreach (var (unit, suffix) in Magnitudes)
            if (score >= unit) return $"{score / unit:0.#}{suffix}";
        return $"{score}";
    }
}
