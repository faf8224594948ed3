/*
 * Checks the rules behind scores, bonus bars and tutorial rankings by calling them directly,
 * without starting a game.
 */
namespace Blackjack.Game.Tests;

public class ResultRuleTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(int.MaxValue, "2.1B")]
    public void Scores_are_shortened_from_a_thousand_up(int score, string shown) =>
        Assert.Equal(shown, HoulryResultPlayerInfo.FormatScore(score));

    /// <summary>
    /// Each bar adds 5 percent of the score: 50 gives 2.5, 5, 7.5 and 10, with halves rounded up. A
    /// score of 0 falls back on multiples of the step itself.
    /// </summary>
    [Theory]
    [InlineData(60, new[] { 3, 6, 9, 12 })]
    [InlineData(50, new[] { 3, 5, 8, 10 })]
    [InlineData(0, new[] { 5, 10, 15, 20 })]
    public void Each_bonus_bar_is_worth_one_step_more(int score, int[] bars) =>
        Assert.Equal(bars, BonusRule.GetFixedPercentageValues(score, step: 5, bars.Length));

    /// <summary>
    /// -400 lies equally far from -500 and -300, and the lower index wins.
    /// </summary>
    [Theory]
    [InlineData(-420, 1)]
    [InlineData(-400, 1)]
    [InlineData(-745, 0)]
    [InlineData(-100, 3)]
    public void The_hand_settles_on_the_nearest_bar(float x, int bar) =>
        Assert.Equal(bar, BonusRule.GetClosestRewardIndex([-700, -500, -300, -100], x));

    [Fact]
    public void Tutorial_rivals_score_close_around_the_player()
    {
        // The fixed seed makes the draws repeatable, so their extremes can be compared exactly.
        var random = new Random(1);
        var rankings = Enumerable.Range(0, 2000).Select(_ => TutorialScores.Around(40, place: 2, places: 5, random)).ToList();

        var ranges = Enumerable.Range(0, 5)
            .Select(place => (rankings.Min(scores => scores[place]), rankings.Max(scores => scores[place])));
        Assert.Equal([(48, 59), (45, 56), (40, 40), (25, 31), (18, 24)], ranges);
    }

    [Fact]
    public void The_player_keeps_the_promised_place_with_any_score()
    {
        var random = new Random(1);
        foreach (var score in new[] { 0, 1, 2, 3, 25, 4000 })
        {
            for (var place = 0; place < 8; place++)
            {
                var scores = TutorialScores.Around(score, place, places: 8, random);
                Assert.Equal(score, scores[place]);
                // Only the places above must differ strictly. Nothing fits below a score of 0, so
                // ties there are allowed.
                Assert.All(scores[..place], above => Assert.True(above > score));
                Assert.All(scores, each => Assert.True(each >= 0));
            }
        }
    }
}
