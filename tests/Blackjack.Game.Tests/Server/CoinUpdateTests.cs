namespace Blackjack.Game.Tests;

public class CoinUpdateTests
{
    [Theory]
    [InlineData("exit", "deal", 4000)]
    [InlineData("restart", "deal", 4000)]
    [InlineData("background", "deal", 4000)]
    [InlineData("restart", "double", 3000)]
    [InlineData("exit", "split", 3000)]
    [InlineData("restart", "insurance", 3500)]
    public void A_hand_that_is_walked_away_from_stays_lost(string leaving, string stake, int left)
    {
        using var game = AtTable();
        switch (stake)
        {
            case "deal": game.Deal(1000, "K 9 6 9").AwaitTurn(); break;
            case "double": game.Deal(1000, "5 9 6 9").AwaitTurn().Tap("doubleButton"); break;
            case "split": game.Deal(1000, "8 9 8 9").AwaitTurn().Tap("splitButton").AwaitTurn(); break;
            case "insurance": game.Deal(1000, "K A 6 9").Tap("insuranceButton").AwaitTurn(); break;
        }

        _ = leaving switch
        {
            "exit" => game.Tap("leaveButton").Tap("exitButton"),
            "restart" => game.Restart(),
            _ => game.StayInBackground(310),
        };

        game.AwaitLobby().See($"{left}").Restart().AwaitLobby();
        Assert.Equal(left, Account.user_coin);
        Assert.Equal(left, game.JoinHourly().Table.balance);
    }

    [Fact]
    public void A_single_tournament_tells_the_server_nothing_of_its_stack()
    {
        using var game = TestGame.Start().SkipTutorials().JoinSingle(1);
        game.Deal(100, "8 9 8 9").AwaitTurn().Tap("splitButton").AwaitTurn().Tap("leaveButton").Tap("exitButton");
        game.AwaitLobby();

        Assert.Empty(game.Network.CallsTo(Constant.UserCoinAPI));
        Assert.Equal(5000, Account.user_coin);
    }

    static GameDriver AtTable() => TestGame.Start().SkipTutorials().JoinHourly();
}
