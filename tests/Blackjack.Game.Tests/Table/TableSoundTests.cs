/*
 * Checks the sound switches against the clips the game's audio records: those heard during one
 * hand, and those looping before and after a restart.
 */
namespace Blackjack.Game.Tests;

public class TableSoundTests
{
    [Fact]
    public void With_sound_effects_off_only_the_result_of_a_hand_is_heard()
    {
        using var game = TablePlay.Sit();
        game.Table.uiManager.soundEffectsToggle.IsOn = false;
        // Empties the record, so that the list compared below holds this hand's sounds alone.
        game.Audio.Heard.Clear();
        game.Deal(100, "10 10 K 9").Settle();
        Assert.Equal([Sounds.Win, Sounds.CoinMove], game.Audio.Heard);
    }

    [Fact]
    public void The_music_switch_is_remembered()
    {
        using var game = TestGame.Start().LogInAsGuest();
        Assert.Equal([Sounds.RoomTone, Sounds.Music], game.Audio.Looping);
        UI.musicToggle.IsOn = false;
        game.Restart().AwaitLobby();
        Assert.Equal([Sounds.RoomTone], game.Audio.Looping);
        Assert.False(UI.musicToggle.IsOn);
    }
}
