namespace Blackjack.StandIns;

/// <summary>
/// Shows in the upper part of the window for a few seconds, as on a phone, though below the headers of the game's
/// screens, which hold the way back and the balance. Taps pass through to the game.
/// </summary>
sealed class NotificationBanner : Row
{
    const float Onstage = 272, Rise = 40;
    const double SlideSeconds = 0.3, StaySeconds = 4.5;

    static readonly Sprite Face = Surfaces.Raised(Theme.SlateColors, 40, Theme.Hairline);

    readonly Label title = new("", Theme.Strong) { Align = Anchor.Left, Fill = Axes.X };
    readonly Label text = new("", Theme.Body.Sized(30)) { Align = Anchor.Left, Fill = Axes.X, Wraps = true, MaxHeight = 90 };

    public NotificationBanner() : base(Theme.Gap)
    {
        (SortingOrder, Anchor, Width, Padding, Background) = (Layer.System, Anchor.Top, 1000, new Insets(32, 28), Face);
        (IgnoresInput, Active) = (true, false);
        Add(new Medallion(Icons.Bell, Theme.Amber, 100));
        Add(new Column(gap: 4) { title, text }.FillWidth());
    }

    public SentNotification? Shown { get; private set; }

    public void Show(SentNotification sent) => Run(async () =>
    {
        (Shown, title.Text, text.Text) = (sent, sent.Notification.Title, sent.Notification.Text);
        (Y, Opacity, Active) = (Onstage + Rise, 0, true);

        // Timed apart from the tweens, which a scene reload kills.
        _ = this.MoveYTo(Onstage, SlideSeconds).InRealTime();
        _ = this.FadeTo(1, SlideSeconds).InRealTime();
        await WaitReal(StaySeconds);
        _ = this.FadeTo(0, SlideSeconds).InRealTime();
        await WaitReal(SlideSeconds);
        (Shown, Active) = (null, false);
    });
}
