namespace Blackjack.Game;

/// <summary>The felt and all that lies on it, as it stands while the player bets.</summary>
public sealed class TableScreen : Page
{
    /// <summary>The line across the felt, between the two seats, where the table speaks to the player.</summary>
    public const float MessageY = 880;

    const float PileY = 400, DealerY = 560, PrintY = 846, PlayerY = 1245, SplitY = 1301, SplitX = 266, SplitScale = 0.8f;

    public readonly CardPile deck = new(degrees: -35), usedDeck = new(degrees: 30);
    public readonly Image tableRules = new(TableArt.Rules);
    public readonly InsuranceHand insuranceHand = new();
    public readonly Dealer dealer;
    public readonly Player player, splitLeft, splitRight;

    public TableScreen() : base(Layer.Table)
    {
        Background = Felt.Green;
        AddRange(
        [
            Place(new Image(TableArt.Lines), 0, PrintY),
            Place(new Image(TableArt.Crest), 0, DealerY),
            Place(tableRules, 0, PrintY),
            Place(new Image(TableArt.DiscardSpot) { Rotation = usedDeck.Rotation }, -400, PileY),
            Place(usedDeck, -400, PileY),
            Place(deck, 400, PileY),
            Place(dealer = new Dealer(deck, usedDeck) { Name = Hand.DealerName, Reach = 560 }, 0, DealerY),
            Place(splitLeft = SplitHand(), -SplitX, SplitY),
            Place(splitRight = SplitHand(), SplitX, SplitY),
            player = new Player(deck, usedDeck) { Name = Hand.PlayerName, Y = SeatY(inPlay: false) },
            Place(insuranceHand, -250, 1527),
        ]);
    }

    /// <summary>Centres a node on a point: x from the middle of the table, y from its top.</summary>
    public static T Place<T>(T node, float x, float y) where T : Node => node.FloatAt(Anchor.Center, x, y - Canvas.Height / 2);

    /// <summary>The main hand's offset: it sits higher while the chip tray is out.</summary>
    public static float SeatY(bool inPlay) => PlayerY - Canvas.Height / 2 - (inPlay ? 0 : 3 * Canvas.WorldUnit);

    Player SplitHand() => new(deck, usedDeck) { Scale = SplitScale, Reach = 630, Active = false };
}
