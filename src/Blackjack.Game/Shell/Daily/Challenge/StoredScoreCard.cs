namespace Blackjack.Game;

/// <summary>
/// Stores the score card so that neither the clock, a damaged value nor a reset makes a day pay again: the days paid are
/// kept for each player apart from the preferences.
/// </summary>
public static class StoredScoreCard
{
    const string CardKey = "scoreCard", LastLoginKey = "lastLogin", PaidKey = "challengePaid";
    const string EarlierPaidKey = "lastPaidChallenge";
    const string DateFormat = "MM/dd/yyyy";

    /// <summary>This year's card, brought up to today.</summary>
    public static ScoreCard Open(DateOnly today)
    {
        var card = new ScoreCard(Prefs.GetString(CardKey));

        // Without a date to go by, a card that runs past today can only be an earlier year's.
        var year = ReadDate(LastLoginKey)?.Year ?? (card.ReachesPast(today) ? today.Year - 1 : today.Year);
        if (year != today.Year)
        {
            // The other year's card is put aside, as the clock may yet return to it.
            Prefs.SetString($"{CardKey}{year}", card.Text);
            card = new ScoreCard(Prefs.GetString($"{CardKey}{today.Year}"));
        }

        // An earlier version kept the last paid day in the preferences, which a reset erases.
        if (ReadDate(EarlierPaidKey) is { } earlier) MarkPaid(earlier);
        Prefs.DeleteKey(EarlierPaidKey);

        card = card.With(Paid(today.Year)).FilledUpTo(today);
        Save(card);
        Prefs.SetString(LastLoginKey, today.ToString(DateFormat));
        return card;
    }

    public static void Save(ScoreCard card) => Prefs.SetString(CardKey, card.Text);

    /// <summary>
    /// Whether the loaded player has been paid for the day. The card alone does not say: it is written to another file
    /// than the balance that the reward makes.
    /// </summary>
    public static bool IsPaid(DateOnly day) => Paid(day.Year).IsPerfect(day);

    public static void SavePaid(ScoreCard card, DateOnly day)
    {
        Save(card);
        MarkPaid(day);
    }

    static void MarkPaid(DateOnly day) =>
        PlayerKeep.Set(Account._id, $"{PaidKey}{day.Year}", Paid(day.Year).WithRun(day, isPerfect: true).Text);

    /// <summary>The loaded player's paid days of a year, marked as perfect ones.</summary>
    static ScoreCard Paid(int year) => new(PlayerKeep.Text(Account._id, $"{PaidKey}{year}"));

    static DateOnly? ReadDate(string key) => DateOnly.TryParseExact(Prefs.GetString(key), DateFormat, out var date) ? date : null;
}
