namespace Blackjack.Game;

/// <summary>The sibling app's reply to a games-completed ping.</summary>
public sealed class ApiResponse
{
    public string Message = "";
    public BlackjackData blackjack = new();
}

/// <summary>This device's progress as the sibling app's server counts it.</summary>
public class BlackjackData
{
    /// <summary>This game was installed from the sibling app's promotion.</summary>
    public bool preInstall;
    public bool isInstall, rewardGiven;
    public int complateGames;
}

/// <summary>The same progress, as the reply to the data request has it.</summary>
public sealed class bjData : BlackjackData;

public sealed class BjDataWrapper
{
    public bjData bjData = new();

    public static BjDataWrapper? FromJson(string json) => RecordReader.Read<BjDataWrapper>(json);

    public string ToJson() => RecordReader.Write(this);
}
