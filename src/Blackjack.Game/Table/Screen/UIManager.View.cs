/*
 * Builds the table's controls and lays them out. The constructor makes the chips, buttons and hint
 * manager first, because Tray and MoveBar then place those same objects. The tray and the move bar
 * share the bottom edge, and sliding the tray away uncovers the moves. The auto-deal button
 * belongs to the table and not to the tray, which has only a socket for it, so DrawAutoDealButton
 * can move it on its own.
 */
using static Blackjack.Game.RailButtons;

namespace Blackjack.Game;

public sealed partial class UIManager
{
    const float TrayHeight = 436, MoveBarHeight = 220, BarPadding = 36, MoveHeight = 136, SideKeyWidth = 260;

    public static readonly IReadOnlyList<Sprite> chipsLogoSprites = [Icons.Heart, Icons.Club, Icons.Diamond, Icons.Star];

    static readonly Sprite BalanceTab = Surfaces.Rounded(new Gradient(0xFF1D2C50, 0xFF101B36), Surfaces.Round, Theme.Amber);

    // Once the tray has gone, the auto-deal button stays on the felt so that it can be stopped.
    static readonly Vector2 AutoDealInTray = new(-BarPadding, -BarPadding), AutoDealOnFelt = new(-888, -268);

    /// <summary>The felt and its controls. The tournament header shows and hides it with itself.</summary>
    public readonly TableScreen table = new();

    /// <summary>Placed by the settings panel.</summary>
    public readonly Toggle soundEffectsToggle = new(Theme.Switch, isOn: true), musicToggle = new(Theme.Switch, isOn: true);

    public readonly Button dealButton, clearButton, autoDealButton;
    public readonly Button hitButton, standButton, doubleButton, splitButton, insuranceButton, cancelInsuranceButton;
    /// <summary>
    /// The index links each sprite to its chip, to the number passed to AddChip and to its value in
    /// chipValues, so all of them must keep one order.
    /// </summary>
    public readonly IReadOnlyList<Sprite> chipSprites = ChipArt.Chips;
    public readonly Chip[] chips;
    public readonly HintManager hintManager;
    public readonly RoundOutComeText outcomeTextBackground = new();

    readonly Label balanceText = new("0", Theme.Strong.Sized(34));
    /// <summary>
    /// The betting tray, which Slide moves out of the way during a hand.
    /// </summary>
    readonly Node bottomHUD;

    public UIManager()
    {
        Fill = Axes.Both;
        // Each lambda captures its own i, so a tapped chip reports its own index. The sprites are
        // ready by now because field initializers run before the constructor's body.
        chips = [.. chipSprites.Select((_, i) => new Chip(168, () => AddChip(i)).Named($"chip{i}"))];
        clearButton = RailButton("CLEAR", Theme.Quiet, Clear).FillBoth();
        dealButton = RailButton("DEAL", Theme.Gold with { Caption = Theme.Gold.Caption.Sized(52) }, Deal).FillBoth();
        autoDealButton = RailButton("AUTO", Theme.Blue, ToggleAutoDeal);
        splitButton = Move("SPLIT", Theme.Gold, Split);
        doubleButton = Move("DOUBLE", Theme.Blue, Double);
        standButton = Move("STAND", Theme.Danger, Stand);
        hitButton = Move("HIT", Theme.Green, HitClick);
        cancelInsuranceButton = Move("NO THANKS", Theme.Quiet, CancelInsurance);
        insuranceButton = Move("INSURANCE", Theme.Gold, Insurance);
        hintManager = new HintManager(hitButton, standButton, doubleButton, splitButton);

        // The tray, 436 high, is added after the move bar, 220 high, and takes up the same place
        // until it slides down.
        table.AddRange(
        [
            hintManager.FloatAt(Anchor.BottomRight, -BarPadding, -268),
            MoveBar(),
            bottomHUD = Tray(),
            autoDealButton.FloatAt(Anchor.BottomRight),
            TableScreen.Place(outcomeTextBackground, 0, TableScreen.MessageY),
        ]);
        Add(table);
    }

    public Node tableRules => table.tableRules;

    /// <summary>
    /// Taken from the blue key's style, so that the sockets in the tray and the auto-deal button
    /// lying over one have the same height.
    /// </summary>
    static float KeyHeight => Theme.Blue.Height;

    /// <summary>Each move keeps its place, so that a button never slides under a finger that meant another.</summary>
    static Node MovePair(Button left, Button right, Button instead) =>
        new Node { new Row(20) { InHollow(left), InHollow(right) }.FillBoth(), instead }.Tall(MoveHeight);

    /// <summary>
    /// NO THANKS lies over split and double, and INSURANCE over stand and hit. They can share the
    /// space because the moves are shown only once an insurance offer has been answered.
    /// </summary>
    Node MoveBar() => new Row(20)
    {
        MovePair(splitButton, doubleButton, cancelInsuranceButton).FillWidth(),
        MovePair(standButton, hitButton, insuranceButton).FillWidth(),
    }.FillWidth().Tall(MoveBarHeight).Padded(BarPadding, 0).On(TableArt.Rail).FloatAt(Anchor.Bottom);

    /// <summary>
    /// Clear and auto-deal get 260 each at the sides, and the deal key lies between them. The
    /// auto-deal place holds just a socket, over which the table floats the real button; a change
    /// to the padding or key sizes here must be matched by AutoDealInTray and DrawAutoDealButton.
    /// </summary>
    Node Tray() => new Node
    {
        new Row(36) { Children = chips }.At(Anchor.Top, 0, 32),
        new Row(Theme.Gap)
        {
            new Node { InSocket(clearButton) }.Sized(SideKeyWidth, KeyHeight),
            InSocket(dealButton),
            new Node { Socket(autoDealButton.Text) }.Sized(SideKeyWidth, KeyHeight),
        }.FillWidth().Tall(KeyHeight).At(Anchor.Bottom),
        new Row(12) { new Image(Emblems.Coin, 42), balanceText }
            .Tall(62).Padded(26, 0).On(BalanceTab).FloatAt(Anchor.Top, 0, -28),
    }.FillWidth().Tall(TrayHeight).Padded(BarPadding, BarPadding).On(TableArt.Rail).FloatAt(Anchor.Bottom)
        .With(tray => tray.BlocksInput = true);

    void DrawAutoDealButton(bool isOn)
    {
        autoDealButton.Text = isOn ? "STOP" : "AUTO";
        autoDealButton.Restyle(isOn ? Theme.Danger : Theme.Blue);
        // Cancels a move to the felt that is under way or still in its delay; otherwise a quick
        // STOP would be followed by the button leaving the tray.
        autoDealButton.KillTweens();
        autoDealButton.Size = isOn ? new Vector2(156, 104) : new Vector2(SideKeyWidth, KeyHeight);
        // Both states start from the tray. Switched off, the button simply jumps back there.
        autoDealButton.Position = AutoDealInTray;
        // Travels from (-36, -36) to (-888, -268), which is 852 to the left and 232 up, after
        // DealDelay and in the same time as the tray's own slide.
        if (isOn) autoDealButton.MoveTo(AutoDealOnFelt, SlideTime, Ease.InOutSine).Delay(DealDelay);
    }
}
