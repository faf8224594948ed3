namespace Blackjack.Playtest;

/// <summary>A walk through one area of the game that saves a picture of each of its screens.</summary>
abstract class TourLeg
{
    string folder = "";

    /// <summary>Walks every leg whose name contains <paramref name="only"/>.</summary>
    public static void WalkAll(string folder, string only, DriverOptions options)
    {
        var legs = typeof(TourLeg).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourLeg)) && type.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        foreach (var leg in legs.Select(Activator.CreateInstance).Cast<TourLeg>())
        {
            leg.folder = folder;
            leg.Walk(options);
        }
    }

    protected abstract void Walk(DriverOptions options);

    /// <summary>Lets the screen settle for a moment, and saves it.</summary>
    protected void Save(GameDriver game, string name, double settle = 0.8)
    {
        var file = Path.Combine(folder, name + ".png");
        game.Wait(settle).Shot(file);
        Console.WriteLine(file);
    }
}
