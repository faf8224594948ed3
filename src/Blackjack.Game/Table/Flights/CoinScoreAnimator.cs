namespace Blackjack.Game;

public sealed class CoinScoreAnimator : Node
{
    public void AnimateCoinsToScore(int addedScore, bool isSliderValue) { }
}
