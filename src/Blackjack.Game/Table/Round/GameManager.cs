namespace Blackjack.Game;

/// <summary>The table's controller and the record of the game in progress.</summary>
public sealed partial class GameManager : Node
{
    public bool allowSoundEffects = true;

    public static GameManager instance => Find<GameManager>();
}
