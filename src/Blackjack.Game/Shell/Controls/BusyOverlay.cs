namespace Blackjack.Game;

/// <summary>Blocks a screen while its request is in flight. If no reply takes it away, it offers a way out.</summary>
public sealed class BusyOverlay : Popup
{
    const double SecondsOfPatience = 5;

    readonly Button closeButton;

    public BusyOverlay(Action onGiveUp, int layer = Layer.Popup) : base(layer)
    {
        Add(new Spinner(160));
        Add(closeButton = new Button("Close", Theme.Quiet, onGiveUp).Wide(360).At(Anchor.Center, 0, 220));
    }

    protected override void OnEnable() => StartRoutine(async () =>
    {
        closeButton.Active = false;
        await Wait(SecondsOfPatience);
        closeButton.Active = true;
    });
}
