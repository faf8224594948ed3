/*
 * Checks how a device is rated and when that rating changes the frame rate.
 */
namespace Blackjack.Game.Tests;

public class FrameRateTests
{
    /// <summary>
    /// Up to 3072, 4 or 30 in one column makes Low; 6144 or 6 still makes Mid.
    /// </summary>
    [Theory]
    [InlineData(3072, 8, 50, DeviceTier.Low)]
    [InlineData(8192, 4, 50, DeviceTier.Low)]
    [InlineData(8192, 8, 30, DeviceTier.Low)]
    [InlineData(6144, 8, 45, DeviceTier.Mid)]
    [InlineData(8192, 6, 50, DeviceTier.Mid)]
    [InlineData(6145, 7, 31, DeviceTier.High)]
    public void The_weakest_part_of_a_device_sets_its_tier(int memory, int processors, int shaderLevel, DeviceTier tier) =>
        Assert.Equal(tier, DynamicFPSManager.TierOf(memory, processors, shaderLevel));

    [Fact]
    public void The_tier_takes_over_ten_seconds_after_each_load_and_on_each_return()
    {
        using var game = TestGame.Start();
        int? Rate() => game.Stage.Display.TargetFrameRate;

        // The second round shows that a reload goes back to 30 and starts the ten seconds afresh.
        for (var load = 0; load < 2; load++)
        {
            game.Wait(9.5);
            Assert.Equal(30, Rate());
            game.Wait(1);
            Assert.Equal(60, Rate());
            GameScene.Reload();
        }

        // Only a second after the last reload, so the 60 comes from the return alone.
        game.Wait(1).StayInBackground(1);
        Assert.Equal(60, Rate());
    }
}
