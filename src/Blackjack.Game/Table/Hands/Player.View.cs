/*
 * Builds one hand's betting spot by putting the circle, the chips and the amount under a single
 * parent, so that one tween on the parent moves the whole bet.
 */
namespace Blackjack.Game;

public sealed partial class Player
{
    /// <summary>
    /// The resting place: a split slides the main hand's spot over to each new hand, and
    /// SlideChipsHome or ResetChipsPosition returns it here.
    /// </summary>
    static readonly Vector2 defaultChipsPosition = new(0, 282);
    /// <summary>
    /// Copied chips start their flight here, whereas a chip from the tray starts at its button.
    /// </summary>
    static readonly Vector2 bottomScreenPosition = new(0, -11.5f);

    static readonly Sprite BettingSpot = Sprite.Drawing("BettingSpot", 208, 208, canvas =>
    {
        canvas.FillCircle(104, 104, 102, Theme.Shadow.Faded(0.14f));
        canvas.StrokeCircle(104, 104, 102, Theme.Amber.Faded(0.5f), 3.5f);
        canvas.StrokeCircle(104, 104, 91, Theme.White.Faded(0.16f), 2);
        canvas.Transformed(74, 72, () => canvas.FillPath(Shapes.Spade, Theme.White.Faded(0.14f)), scale: 0.6f);
    });

    /// <summary>The betting spot, which the pile and its label move with.</summary>
    public readonly Node playerChipsParent;

    public readonly ChipStack playerChips = new();

    readonly StakeLabel betText = new();

    public Player(CardPile deck, CardPile usedDeck) : base(deck, usedDeck)
    {
        playerChipsParent = new Node { new Image(BettingSpot), playerChips, betText.FloatAt(Anchor.Bottom, 0, 34) };
        Insert(0, playerChipsParent.FloatAt(Anchor.Center, defaultChipsPosition.X, defaultChipsPosition.Y));
    }
}
