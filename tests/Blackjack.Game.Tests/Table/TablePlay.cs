namespace Blackjack.Game.Tests;

static class TablePlay
{
    /// <summary>Seats a player at the hourly table, with no ad break to interrupt.</summary>
    public static GameDriver Sit(int balance = 1000, DriverOptions? options = null)
    {
        var game = TestGame.Start((options ?? TestGame.Options).WithConfig("""{ "AdsTime": 0 }"""));
        game.SkipTutorials().JoinHourly().Table.balance = balance;
        return game;
    }

    extension(GameDriver game)
    {
        public IEnumerable<string> Outcomes => game.Log
            .Select(entry => entry.Message.Split("EndRound started with outcome: "))
            .Where(parts => parts.Length == 2)
            .Select(parts => parts[1]);
    }
}
