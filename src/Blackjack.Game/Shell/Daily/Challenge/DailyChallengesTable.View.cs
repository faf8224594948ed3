/*
 * Builds the table on which the daily hands are played: two piles, a dealer and a player, the
 * answer buttons, and the labels that show progress, verdict and reward. The constructor makes the
 * nodes once and places them; the other half of the class then drives them by switching buttons on
 * and off and fading the verdict. A tap on an answer button enters that half through PickAnswer,
 * and a paid run comes back here through AnnounceReward.
 */
namespace Blackjack.Game;

public sealed partial class DailyChallengesTable
{
    const float PileY = 380, DealerY = 620, MessageY = 950, PlayerY = 1350;

    /// <summary>
    /// Indexed by the verdict in RoundEnd: 0 for a wrong answer, 1 for a right one, so the order
    /// matters.
    /// </summary>
    static readonly Sprite[] outcomeSprite = [ChallengeArt.Cross, ChallengeArt.Tick];

    public readonly CardPile deck = new(degrees: -35), usedDeck = new(degrees: 30);
    public readonly Player player;
    public readonly Dealer dealer;

    readonly Button hitButton, standButton, doubleButton, splitButton, leaveButton;
    readonly Image outcomeImage = new(null, 220) { Opacity = 0 };
    readonly Label progressText = new("", Theme.Link) { Height = 48 }, rewardText = new("", Theme.Prize.Sized(96));
    readonly Label question = new Label("What's the best move?", Theme.Strong.Sized(32)).Padded(32, 18).On(Theme.Pill);
    readonly Node rewardBanner;

    public DailyChallengesTable(DailyChallenges dailyChallenges, Action onLeave) : base(Layer.Popup)
    {
        (this.dailyChallenges, Background) = (dailyChallenges, Felt.Blue);
        (player, dealer) = (new Player(deck, usedDeck), new Dealer(deck, usedDeck));
        // The hands are played without bets, so the player's chips stay hidden.
        player.playerChipsParent.Active = false;
        leaveButton = new RoundButton(Icons.Back, onLeave) { IsBackButton = true }.At(Anchor.Left);
        rewardBanner = new Column
        {
            new Label("Perfect!", Theme.Display),
            new Row(gap: 16) { new Image(Emblems.Coin, 92), rewardText },
        };

        AddRange(
        [
            new Node { leaveButton, new Column { new Label("Daily Challenge", Theme.Heading), progressText } }
                .FillWidth().Tall(PageHeader.Extent).Padded(Theme.Edge, 0).On(Theme.BarShade).At(Anchor.Top),
            TableScreen.Place(new Image(TableArt.Lines), 0, MessageY),
            TableScreen.Place(new Image(TableArt.DiscardSpot) { Rotation = usedDeck.Rotation }, -400, PileY),
            TableScreen.Place(usedDeck, -400, PileY),
            TableScreen.Place(deck, 400, PileY),
            TableScreen.Place(dealer, 0, DealerY),
            TableScreen.Place(player, 0, PlayerY),
            TableScreen.Place(question, 0, MessageY + 50),
            TableScreen.Place(outcomeImage, 0, MessageY),
            TableScreen.Place(rewardBanner, 0, DealerY - 100),
            new Row(gap: 20)
            {
                RailButtons.InSocket(splitButton = Answer(Split, Theme.Gold)),
                RailButtons.InSocket(doubleButton = Answer(Double, Theme.Blue)),
                RailButtons.InSocket(standButton = Answer(Stand, Theme.Danger)),
                RailButtons.InSocket(hitButton = Answer(Hit, Theme.Green)),
            }.FillWidth().Tall(220).Padded(36, 42).On(TableArt.Rail).At(Anchor.Bottom),
        ]);
    }

    /// <summary>
    /// The scale is set to 0 as the banner is switched on, so that it grows from nothing. The
    /// animation isn't awaited, so the payment that follows starts at once. The banner stays on
    /// until the table is next enabled.
    /// </summary>
    public void AnnounceReward(int chips)
    {
        (rewardText.Text, rewardBanner.Active, rewardBanner.Scale) = ($"+{chips}", true, 0);
        rewardBanner.ScaleTo(1, 0.4, Ease.OutBack);
    }

    /// <summary>
    /// One lower-case word serves as both caption and value: "hit" is shown as "HIT" but handed on
    /// as "hit", the spelling that EvaluateAnswer compares with.
    /// </summary>
    Button Answer(string answer, ButtonStyle style) =>
        RailButtons.Move(answer.ToUpperInvariant(), style, () => PickAnswer(answer));
}
