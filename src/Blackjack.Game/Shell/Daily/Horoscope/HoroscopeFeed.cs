namespace Blackjack.Game;

/// <summary>Fetches a sign's readings, and keeps them for the rest of the day.</summary>
public sealed class HoroscopeFeed : Node
{
    const double PauseAfterFailure = 4;

    Routine? fetching;
    DateTime receivedOn;

    public Horoscope? Today
    {
        get => receivedOn == Time.LocalNow.Date ? field : null;
        set => (field, receivedOn) = (value, Time.LocalNow.Date);
    }

    /// <summary>Does nothing while an earlier request is under way, or has only just failed.</summary>
    public void Request(string sign)
    {
        if (fetching is not { IsRunning: true }) fetching = Run(() => Fetch(sign));
    }

    async Task Fetch(string sign)
    {
        var reply = await WebCall.Get(Settings.Current.Address(Settings.Current.HoroscopeUrl + sign)).Send();
        if (reply.IsSuccess && RecordReader.TryRead<Horoscope>(reply.Text, out var readings)
            && readings is { horoscope.daily.Length: > 0 } && readings.horoscopeName == sign)
        {
            Today = readings;
            return;
        }

        Log.Warning($"No horoscope for {sign}: {reply.Outcome} {reply.Status}");
        await Wait(PauseAfterFailure);
    }
}
