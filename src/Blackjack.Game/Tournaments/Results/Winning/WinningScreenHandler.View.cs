/*
 * Puts a celebration with a Collect button on the page and a wallet counter in its top right
 * corner. Collect sends the cash flying from the trophy's icon, and ShowWallet writes the
 * counter's value. The prize text is set when the page is enabled during a tutorial.
 */
namespace Blackjack.Game;

public sealed partial class WinningScreenHandler
{
    public readonly Label priceText;
    /// <summary>
    /// Collect disables it at the first press, and OnStepFailed enables it again so that the
    /// request can be repeated.
    /// </summary>
    public readonly Button collectBTN;
    public readonly Image cashEndpoint;

    readonly Celebration celebration;

    public WinningScreenHandler() => AddRange(
    [
        celebration = new Celebration
        {
            new Label("Collect your tournament prize", Theme.Body),
            (collectBTN = new Button("Collect", Theme.Gold, Collect).Wide(520).Spaced(top: 56)),
        },
        new Row(gap: 20)
        {
            (cashEndpoint = new Image(Icons.Wallet, 60) { Tint = Theme.Amber }),
            (priceText = new Label("", Theme.Heading) { Align = Anchor.Left }.FillWidth()),
        }.Sized(360, 104).Padded(32, 0).On(Theme.Pill).At(Anchor.TopRight, -Theme.Edge, Theme.Edge),
    ]);

    public Label winningPrice => celebration.prize.Amount;

    /// <summary>
    /// The flight starts at this icon's world position, read at the moment of the click.
    /// </summary>
    Node coinStartPoint => celebration.icon;

    /// <summary>Shows the wallet at a value; the flight of cash counts it up through here.</summary>
    public void ShowWallet(double cash) =>
        priceText.Text = Winnings.InCoins
            ? $"{Winnings.Shown((float)cash):0.##}"
            : $"{Winnings.Sign} {Winnings.Figure((float)Math.Round(cash, 2))}";
}
