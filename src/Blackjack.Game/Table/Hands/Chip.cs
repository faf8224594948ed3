namespace Blackjack.Game;

public sealed class Chip : Button
{
    public void SetChip(Sprite picture, int value, bool isFirstTime) { }

    public void EnableButton() => Interactable = true;
}
