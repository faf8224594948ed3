namespace Blackjack.StandIns;

/// <summary>Plays full-screen ads, one at a time. Game time stands still meanwhile, as it does on a phone.</summary>
public sealed partial class DemoAdScreen : Node
{
    readonly Queue<(DemoAd Ad, Audience Audience)> programme = [];

    internal void Play(DemoAd ad, Audience audience) => programme.Enqueue((ad, audience));

    internal sealed record Audience(Action Opened, Action? Earned, Action Closed);
}
