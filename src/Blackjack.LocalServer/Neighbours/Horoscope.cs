/*
 * Builds a day's reading for one sign by drawing from fixed lists of sentences. Today matches the
 * sign, makes a generator from the sign and the local date, shuffles the advice, and then lets
 * Reading draw an outlook and take the next advice for each topic. Nothing is stored: a repeated
 * request computes its reading again from the same key.
 */
namespace Blackjack.LocalServer;

/// <summary>A reading for each sign, the same all day: for each topic an outlook, then a piece of advice.</summary>
static class Horoscope
{
    static readonly string[] Signs =
    [
        "Aries", "Taurus", "Gemini", "Cancer", "Leo", "Virgo",
        "Libra", "Scorpio", "Sagittarius", "Capricorn", "Aquarius", "Pisces",
    ];

    static readonly string[] Colors = ["Gold", "Emerald", "Crimson", "Sky Blue", "Violet", "Silver", "Coral", "Teal"];

    static readonly string[] Daily =
    [
        "The day opens slowly and ends in your favour.",
        "A small surprise turns an ordinary afternoon around.",
        "Something you had given up on finds its way back to you.",
        "Your timing is sharper than usual today.",
    ];

    static readonly string[] Relationship =
    [
        "Someone close is waiting for you to speak first.",
        "An old friendship warms up again.",
        "A shared laugh settles what an argument could not.",
        "You are easier to read than you think, and better liked for it.",
    ];

    static readonly string[] Health =
    [
        "Your energy peaks early, so give the morning the hard things.",
        "A walk will clear more than another hour of thinking.",
        "Rest counts as progress today.",
        "A small habit is starting to pay you back.",
    ];

    static readonly string[] Finances =
    [
        "A little set aside today looks wise by the end of the month.",
        "A bargain is only a bargain if you wanted it yesterday.",
        "The numbers are kinder than you feared.",
        "A forgotten expense is worth tracking down.",
    ];

    static readonly string[] Career =
    [
        "Quiet work gets noticed by the right person.",
        "A question you nearly kept to yourself opens a door.",
        "Finishing one thing beats starting three.",
        "A colleague holds the piece you have been missing.",
    ];

    static readonly string[] Advice =
    [
        "Trust your first thought, then check it once.",
        "Know when to stand, and enjoy what you hold.",
        "Patience is your strongest card.",
        "Leave a little room for luck.",
        "Take the simple way when it is offered.",
        "Say yes to one thing that is new.",
        "Keep your plans light and your word firm.",
    ];

    public static Reply Today(Call call)
    {
        var asked = call.Fields.Text("sign");
        // The spelling in Signs replaces the caller's, so "leo" and "LEO" lead to the same key and
        // the same reading.
        var sign = Array.Find(Signs, name => name.Equals(asked, StringComparison.OrdinalIgnoreCase))
            ?? throw new Refusal(404, "There is no such sign.");
        // The day changes at midnight in the clock's own time zone, not at midnight UTC.
        var today = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(call.Now), call.Options.Clock.LocalTimeZone);
        // Leo on 1 February 2025 gives the key "Leo:2025:32". The year keeps the same day of
        // another year from sharing it.
        var dice = Dice.For($"{sign}:{today.Year}:{today.DayOfYear}");
        // OrderBy asks for one random key per sentence, which shuffles them. Five topics take five
        // of the seven, so no advice appears twice in a reading; more than seven topics would
        // empty the queue and make Dequeue throw.
        var advice = new Queue<string>(Advice.OrderBy(_ => dice.Next()));
        // The initializers run from top to bottom and share one generator, so moving, adding or
        // removing a draw changes those after it. The lucky number lies between 1 and 21, as the
        // upper bound of Next is exclusive.
        return Reply.Json(new
        {
            horoscopeName = sign,
            horoscope = new
            {
                daily = Reading(Daily),
                relationship = Reading(Relationship),
                health = Reading(Health),
                finances = Reading(Finances),
                career = Reading(Career),
                luckyColor = Colors[dice.Next(Colors.Length)],
                luckyNumber = $"{dice.Next(1, 22)}",
            },
        });

        string Reading(string[] outlooks) => $"{outlooks[dice.Next(outlooks.Length)]} {advice.Dequeue()}";
    }
}
