namespace Blackjack.Game;

/// <summary>The place for the store's own review flow. No review is requested: the rate-us popup does the asking.</summary>
public class GameReviewManager : Node
{
    public async Task StartReview()
    {
        Log.Info("StartReview() called");
        await NextFrame();
    }
}

public sealed class InAppReviewManager : GameReviewManager
{
    public void GiveReview() => StartRoutine(StartReview);
}
