/*
 * Renders each public AudioClip field of Sounds, found by reflection, so a clip added there is
 * held to the same level and seam limits.
 */
namespace Blackjack.Game.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_leaves_headroom_and_meets_its_own_start_without_a_click()
    {
        Assert.All(typeof(Sounds).GetFields().Select(field => field.GetValue(null)).Cast<AudioClip>(), clip =>
        {
            var samples = clip.Render();
            Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.5f);
            Assert.Equal(samples[^1], samples[0], 0.02);
        });
    }
}
