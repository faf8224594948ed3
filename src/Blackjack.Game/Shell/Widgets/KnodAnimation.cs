namespace Blackjack.Game;

/// <summary>Makes the node it is put in bob up and down for ever.</summary>
public sealed class KnodAnimation : Node
{
    public float bounceHeight = 20, bounceDuration = 0.6f;
    public Ease bounceEase = Ease.InBounce;

    protected override void Start() => Parent?.MoveYTo(Parent.Y - bounceHeight, bounceDuration, bounceEase).Loop(LoopKind.Yoyo);
}
