/*
 * Builds the card in one of two layouts, chosen by whether its number makes it the live one. The
 * constructor creates the labels, the prize tag and all four buttons for either kind, then
 * LiveFace or UpcomingFace places those that its layout uses. Later records only change texts and
 * call ShowStatus, so the node tree stays as first built.
 */
namespace Blackjack.Game;

public sealed partial class HourlyTournament
{
    static readonly Sprite Footer = Surfaces.Rounded(Theme.Shadow.Faded(0.38f), 26);
    static readonly TextStyle OnFelt = Theme.Note.Colored(0xFFD3F0E2);

    public readonly Label tournamentTimerText, totalPlayerPlayCount, maxbitAmountText;
    public readonly Label rankCountText = new("", Theme.Strong.Sized(30));

    readonly PrizeTag prize;
    readonly Label rankCaption = new("", OnFelt);
    readonly Button[] tournamentStatusButton;
    readonly Node rankObject, statusObject;

    public HourlyTournament(int tournamentNumber)
    {
        // Comes first because isLiveTournament compares this number, and the font, prize size,
        // status and layout chosen below all depend on it.
        this.tournamentNumber = tournamentNumber;
        // The countdown keeps this card as owner of its routine and reports back through the two
        // methods, but does not tick until StartCountdown is called.
        countdown = new ServerCountdown(this, ShowTimeLeft, ShowTimeUp);
        (Fill, Interactable) = (Axes.X, false);

        var details = isLiveTournament ? OnFelt : Theme.Note.Sized(27);
        prize = isLiveTournament ? new PrizeTag(124, 480) : new PrizeTag(54, 200);
        tournamentTimerText = new Label("", isLiveTournament ? Theme.Strong.Sized(34) : Theme.Body.Sized(29));
        (totalPlayerPlayCount, maxbitAmountText) = (new Label("", details), new Label("", details));
        // Filled for either kind of card, so the code that draws records can set rank and badge
        // without a null check, though only LiveFace places them.
        rankObject = new Row(10) { rankCaption, rankCountText };
        statusObject = new Badge("LIVE").Padded(26, 0).Tall(54).Hidden();

        var main = Theme.Gold with { Height = 104, Padding = new Insets(16, 0, 16, 6) };
        // ButtonFor uses a Status as the index into this array, so a button added or moved here
        // needs the same change in the enum. Registered, for example, is 3 and picks the fourth
        // button.
        tournamentStatusButton =
        [
            new Button("PLAY", main, OnPlayButtonAdClick, Icons.Video).Named("livePlayButton"),
            new Button("UNLOCK", main, () => OnUnlockButtonClick(false), Icons.Lock).Named("unlockButton"),
            new Button("Register", Theme.Blue.Small(), OnRegisteredClick, Icons.Video).Named("registerButton"),
            new Button("Registered", Theme.Quiet.Small(), null, Icons.Check) { IgnoresInput = true },
        ];
        // Gives a card its starting button before a record arrives. Interactable stays false until
        // ShowTournament turns it on.
        ShowStatus(isLiveTournament ? Status.Play : Status.Register);

        Add(isLiveTournament ? LiveFace() : UpcomingFace());
    }

    /// <summary>What the card offers, in the order of its buttons.</summary>
    enum Status { Play, Unlock, Register, Registered }

    public Label priceValueText => prize.Amount;

    Node coinObject => prize.Coin;

    Button ButtonFor(Status status) => tournamentStatusButton[(int)status];

    void ShowStatus(Status status)
    {
        // Compares by reference, so exactly one of the four buttons is left active, including
        // those that this card's layout does not place.
        foreach (var button in tournamentStatusButton) button.Active = button == ButtonFor(status);
    }

    /// <summary>
    /// Holds just the Play and Unlock buttons, so a live card given another status would show no
    /// button. Its ranking button passes true to OnUnlockButtonClick to ask for the leaderboard,
    /// where Unlock passes false.
    /// </summary>
    Node LiveFace() => new Node
    {
        new Image(Theme.GoldGlow, 460).FloatAt(Anchor.TopRight, 0, -30),
        new Image(CardArt.Face("Spades-A")) { Rotation = -13 }.Wide(176).FloatAt(Anchor.TopRight, -166, 40),
        new Image(CardArt.Face("Hearts-K")) { Rotation = 10 }.Wide(176).FloatAt(Anchor.TopRight, -52, 44),
        new Column(6)
        {
            new Row(20) { statusObject, new Label("Hourly Tournament", Theme.Heading.Sized(40)) }.Tall(56).At(Anchor.Left),
            prize.At(Anchor.Left),
            new Row(24) { totalPlayerPlayCount, maxbitAmountText }.At(Anchor.Left),
        }.At(Anchor.TopLeft, 40, 36),
        new Row(18)
        {
            new Column { tournamentTimerText.At(Anchor.Left), rankObject.At(Anchor.Left) }.FillWidth(),
            new RoundButton(Icons.Ranking, () => OnUnlockButtonClick(true)).Named("leaderboardButton"),
            ButtonFor(Status.Play).Wide(300),
            ButtonFor(Status.Unlock).Wide(300),
        }.With(row => row.Padding = new Insets(28, 0, 14, 0))
            .FillWidth().Tall(128).On(Footer).At(Anchor.Bottom).Spaced(22, 0, 22, 22),
    }.FillWidth().Tall(466).On(Theme.FeltPanel);

    /// <summary>
    /// Register and Registered share the same place at the bottom, which works because ShowStatus
    /// keeps only one of them active.
    /// </summary>
    Node UpcomingFace() => new Node
    {
        new Column
        {
            new Node { prize.At(Anchor.Left), maxbitAmountText.At(Anchor.Right) }.FillWidth(),
            tournamentTimerText.At(Anchor.Left),
            totalPlayerPlayCount.At(Anchor.Left),
        }.FillWidth().At(Anchor.Top, 0, -6),
        ButtonFor(Status.Register).FillWidth().At(Anchor.Bottom),
        ButtonFor(Status.Registered).FillWidth().At(Anchor.Bottom),
    }.FillWidth().Tall(284).Padded(26, 22).On(Theme.Panel);
}
