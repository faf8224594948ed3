namespace Blackjack.Game;

/// <summary>A row of an hourly leaderboard.</summary>
public sealed class HoulryResultPlayerInfo : RankRow
{
    static readonly (double Unit, string Suffix)[] Magnitudes = [(1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    public Label rankText => PlaceText;
    public Label userName_Text => NameText;
    public Label score_Text => ScoreText;
    public Label winAmount_Text => PrizeAmount;
    public Node cashWinObject => Prize;

    public bool IsMine { get; private set; }

    /// <summary>The prize as analytics are told it, in the units on show.</summary>
    public string PrizeFigure { get; private set; } = "";

    Image profile_Pic => Portrait;
    Image currncy_Code_Image => PrizeIcon;

    /// <summary>Names are not unique, so where the player's rank is known a row must have that too to be theirs.</summary>
    public void SetDataInUi(HourlyLeader leader, int? myRank = null)
    {
        ShowStanding(leader.nRank, leader.nWinAmount);
        (userName_Text.Text, score_Text.Text) = (leader.sName, FormatScore(leader.nGameWin));
        SetProfilePicture(leader.sProfilePic, leader.user_dp_id);

        IsMine = IsPlayers(leader, myRank);
        if (IsMine) MarkAsMine();
    }

    /// <summary>Whether a leader is the player, whose rank is <paramref name="myRank"/> where the reply gives it.</summary>
    public static bool IsPlayers(HourlyLeader leader, int? myRank) =>
        leader.sName == Account.user_name && (myRank == null || myRank == leader.nRank);

    /// <summary>Fills the pinned row, which gives the score in full.</summary>
    public void SetOwnDataInUi(MyRank mine, int rank, float prize)
    {
        ShowStanding(rank, prize);
        score_Text.Text = $"{mine.nGameWin}";
        SetProfilePicture(mine.sProfilePic, mine.user_dp_id);
        MarkAsMine();
    }

    public static string FormatScore(long score)
    {
        foreach (var (unit, suffix) in Magnitudes)
            if (score >= unit) return $"{score / unit:0.#}{suffix}";
        return $"{score}";
    }

    /// <summary>Shows the picture at an address, or else the avatar of that number.</summary>
    void SetProfilePicture(string url, string dpIndex) =>
        User.SetProfilePicture(url, profile_Pic, AvatarNumber(dpIndex));

    void ShowStanding(int rank, float prize)
    {
        rankText.Text = rank > 0 ? $"{rank}" : "-";
        ShowMedal(rank);
        cashWinObject.Active = prize != 0;
        PrizeFigure = $"{Winnings.Shown(prize)}";
        winAmount_Text.Text = Winnings.InCoins ? PrizeFigure : Winnings.Figure(prize);
        currncy_Code_Image.Sprite = Winnings.Icon;
    }
}
