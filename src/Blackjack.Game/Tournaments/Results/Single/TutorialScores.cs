namespace Blackjack.Game;

/// <summary>Invents the rivals' scores of a tutorial tournament around the player's, who keeps the promised place.</summary>
public static class TutorialScores
{
    /// <summary>The scores of all places, highest first. <paramref name="place"/> counts from 0.</summary>
    public static int[] Around(int score, int place, int places, Random random)
    {
        List<int> scores = [score];
        for (var above = 1; above <= place; above++)
            scores.Add(score + random.Next(2, 6) + random.Next(-3, 6) + Gap(above, Math.Max(5, score / 2)));
        for (var below = 1; below < places - place; below++)
            scores.Add(score == 0 ? 0 : Math.Max(0, score - random.Next(1, 4) - Gap(below, score) + random.Next(-2, 3)));
        return [.. scores.OrderDescending()];

        int Gap(int distance, int widest) => (int)MathF.Round(float.Lerp(2, widest, (float)distance / places));
    }
}
