namespace Blackjack.Game;

/// <summary>A golden glow behind whatever is put in it. The glow takes no room.</summary>
public sealed class Aura : Node
{
    public Aura(float diameter) => Add(new Image(Theme.GoldGlow, diameter).FloatAt(Anchor.Center));
}
