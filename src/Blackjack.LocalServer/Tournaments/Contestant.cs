namespace Blackjack.LocalServer;

/// <summary>A player or a simulated rival, as a leaderboard shows them.</summary>
sealed record Contestant(string Id, string Name, int Avatar, string Picture, int Score)
{
    static readonly string[] FirstNames =
    [
        "Aarav", "Maya", "Leo", "Priya", "Noah", "Zara", "Kabir", "Elena", "Omar", "Isha", "Felix",
        "Nina", "Rohan", "Chloe", "Mateo", "Anika", "Ethan", "Sofia", "Vikram", "Grace", "Hugo",
        "Meera", "Jonas", "Layla", "Arjun", "Ruby", "Diego", "Tara",
    ];

    static readonly string[] RivalNames = [.. from name in FirstNames from initial in "BDGKMPRST" select $"{name} {initial}."];

    public static Contestant Of(Player player, int score) => new(player.Id, player.Name, player.Avatar, player.Picture, score);

    /// <summary>Rivals yet to score, no two of one name.</summary>
    public static Contestant[] Rivals(Random dice, int count)
    {
        string[] names = [.. RivalNames];
        dice.Shuffle(names);
        return [.. names.Take(count).Select(Rival)];

        Contestant Rival(string name, int seat) => new($"rival-{seat}", name, dice.Next(Player.AvatarCount), "", Score: 0);
    }

    /// <summary>Scores come in fives, like most bets.</summary>
    public Contestant Scoring(double score) => this with { Score = (int)(score / 5) * 5 };

    /// <summary>The game finds its own row by name, so nobody else may go by the viewer's.</summary>
    public string NameFor(Player viewer) => Name == viewer.Name && Id != viewer.Id ? Name + " II" : Name;
}
