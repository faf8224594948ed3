namespace Blackjack.Game;

public sealed partial class GameManager
{
    public bool isStartTime, isRedirectInHome;
    public float tournamentTimerText, countdownSeconds;
    public double remainingTimeInMinutes, countdownMinutesLeft;

    Routine? endCountdownRoutine, countdownRoutine;
    bool isTwoMinApiCalled;

    /// <summary>Counts down to the end of a single tournament. Both times are the server's, in Unix milliseconds.</summary>
    public void StartCountdown(long endMillis, long currentMillis)
    {
        endCountdownRoutine?.Stop();
        if (currentMillis >= endMillis) OnTournamentTick(TimeSpan.Zero);
        else endCountdownRoutine = CountDownTo(DateTime.UnixEpoch.AddMilliseconds(endMillis), OnTournamentTick);
    }

    /// <summary>Counts down to when an hourly player is due to be sent back to the lobby.</summary>
    public void StartMinutesCountdown(double minutes)
    {
        countdownRoutine?.Stop();
        countdownRoutine = CountDownTo(Time.UtcNow.AddMilliseconds((long)(minutes * 60_000)), left =>
        {
            (countdownSeconds, countdownMinutesLeft) = ((float)left.TotalSeconds, left.TotalMinutes);
            isRedirectInHome |= left == TimeSpan.Zero;
        });
    }

    // The countdown starts at the tap on Play, before the ad that pays for the entry.
    bool HasJoinedSingle =>
        gameId.Length > 0 && User.CurruntFiveDealTournamentData.tournamentId == current_tournament_id;

    void OnTournamentTick(TimeSpan left)
    {
        isStartTime = left > TimeSpan.Zero;
        (tournamentTimerText, remainingTimeInMinutes) = ((float)left.TotalSeconds, left.TotalMinutes);
        if (isTwoMinApiCalled || remainingTimeInMinutes > 1 || !GamePlay.HasTimeToScore || !HasJoinedSingle) return;
        isTwoMinApiCalled = true;
        PostSingleScore(0);
    }

    /// <summary>Reports the time left at once and then every second, ending with zero.</summary>
    Routine CountDownTo(DateTime end, Action<TimeSpan> tick) => Run(async () =>
    {
        while (end - Time.UtcNow is { Ticks: > 0 } left)
        {
            tick(left);
            await Wait(1);
        }

        tick(TimeSpan.Zero);
    });
}
