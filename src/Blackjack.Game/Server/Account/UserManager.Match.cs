namespace Blackjack.Game;

// The running match, as analytics report it.
public sealed partial class UserManager
{
    public string torunament_id = "", prizepool = "";

    /// <summary>Hands won.</summary>
    public int HourlyWinCounter, SingleWinCounter;

    /// <summary>The hourly score without its bonus.</summary>
    public int basescore;

    /// <summary>The balance when the match started.</summary>
    public int entrytimechip;

    float elapsedTime;
    bool isRunning;

    public void StartTimer() => isRunning = true;

    public void StopTimer() => isRunning = false;

    public void ResetTimer() => (elapsedTime, isRunning) = (0, false);

    public int GetSeconds() => (int)elapsedTime;

    public void ResetEventPerams()
    {
        torunament_id = prizepool = "";
        HourlyWinCounter = SingleWinCounter = basescore = entrytimechip = 0;
        ResetTimer();
    }

    protected override void Update()
    {
        if (isRunning) elapsedTime += Time.Delta;
    }
}
