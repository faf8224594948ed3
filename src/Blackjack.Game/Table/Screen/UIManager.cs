namespace Blackjack.Game;

/// <summary>The table screen's controller, and the registry through which every screen reaches the others.</summary>
public sealed partial class UIManager : Node
{
    public static UIManager instance => Find<UIManager>();
}
