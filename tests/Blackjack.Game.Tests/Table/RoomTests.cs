/*
 * Tries to enter the same room while it is locked, during a hand, and between rounds; only the
 * last may clear the bet and replace the shoe.
 */
namespace Blackjack.Game.Tests;

public class RoomTests
{
    [Fact]
    public void Only_an_unlocked_room_changes_the_chips_and_the_shoe_and_never_during_a_hand()
    {
        using var game = TablePlay.Sit().Bet(100);
        var lounge = game.Table.roomManager.rooms[2];
        RoomsPopup.instance.OpenPopUp();
        game.See("???");
        lounge.SetRoom();
        Assert.Equal(100, game.Tap("closeButton").Table.player.bet);

        game.Table.level = lounge.roomUnlockLevel;
        // The hand is 20 against 19, and its normal payout shows that the choice left it alone.
        ChooseLounge(game.Deal(100, "10 10 K 9").AwaitTurn());
        Assert.Equal(1100, game.Settle().Table.balance);

        ChooseLounge(game).See("100K");
        Assert.Equal((0, 4 * 52), (game.Table.player.bet, game.Table.shoe?.Count));

        GameDriver ChooseLounge(GameDriver player)
        {
            RoomsPopup.instance.OpenPopUp();
            return player.Tap(lounge.roomName).Wait(0.5);
        }
    }
}
