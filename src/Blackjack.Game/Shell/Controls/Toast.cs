namespace Blackjack.Game;

/// <summary>A line of text on a pill that pops up for a moment and takes no input.</summary>
public sealed class Toast : Row
{
    /// <summary>How far above the bottom edge a toast clears the banner and the tabs.</summary>
    public const float Lift = 340;

    static readonly Sprite Face = Surfaces.Raised(Theme.SlateColors, Surfaces.Round, Theme.Amber.Faded(0.55f));

    public Toast(string text, Sprite icon) : base(gap: 20)
    {
        (Background, Padding, IgnoresInput, Active) = (Face, new Insets(44, 26), true, false);
        Add(new Image(icon, 48) { Tint = Theme.Amber });
        Add(Message = new Label(text, Theme.Strong) { MaxWidth = 800 });
    }

    public Label Message { get; }

    /// <summary>Shows the toast for so long from now, whether or not it was up.</summary>
    public void Flash(double seconds)
    {
        StopRoutines();
        KillTweens();
        (Active, Scale) = (true, 0.7f);
        this.ScaleTo(1, 0.25, Ease.OutBack);
        StartRoutine(async () =>
        {
            await Wait(seconds);
            Active = false;
        });
    }
}
