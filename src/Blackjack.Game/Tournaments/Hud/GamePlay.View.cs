/*
 * Builds the header over the table: one version for hourly tournaments and one for single ones,
 * both children of topHud. ShowHeader shows one and hides the other, so each has its own back
 * button, coin counter and score. The other parts of the class write into the labels, bars and
 * particles held here. The constructor only lays them out and leaves the node inactive, so that
 * SetGameData can prepare the table before OnEnable starts the timers.
 */
namespace Blackjack.Game;

public sealed partial class GamePlay
{
    const float TopRowHeight = 100, TopHudOffset = 150, CoinsWidth = 270;

    static readonly Sprite HudShade = Surfaces.Band(new Gradient(0xFF07111F, 0xFF061A1C));
    static readonly Sprite Tile = Surfaces.Rounded(new Gradient(0xFF223141, 0xFF1A2835), 26, Theme.Hairline);
    static readonly TextStyle TileCaption = Theme.Strong.Sized(26).Colored(Theme.Muted), TileValue = Theme.Strong.Sized(40);

    static readonly ParticleStyle Sparks =
        new(Theme.Amber, Theme.White) { Burst = 14, Rate = 30, Speed = 260, Gravity = 0, Lifetime = 0.7f };

    public readonly ExitPanel exitPanel = new();
    public readonly AdsBreakPanel adsBreakPanel = new();
    public readonly Button backButton_HourlyT, backButton_SingleT;
    public readonly Node hourlyUperObjects, fiveDealsUperObject, winScoreObject, winScoreObjectFiveDeal;
    public readonly Node priceValueObject, IndianPriceObject, ForginPriceObject;
    public readonly Label hourlyWinScoreText = new("0", TileValue), currentCoinUpdateText = new("0", TileValue);
    public readonly Label rankText = new("0", TileValue);
    public readonly Label priceValueText = new("", Theme.Prize.Sized(34));

    /// <summary>No countdown runs during the hourly tutorial, so their first text stands for as long as that lasts.</summary>
    public readonly Label ingameTimer = new("Live now", Theme.Note), indiangametimerText = new("Live now", Theme.Note);

    public readonly Label maxbitAmountText = new("", Theme.Note) { MaxWidth = 290 };
    /// <summary>
    /// Each counter shares a node with its lifted copy, so the copy can take its place on a higher
    /// layer.
    /// </summary>
    public readonly CounterPill hourlyCoins = CoinCounter(), singleCoins = CoinCounter();

    /// <summary>Copies of the coin counters that stand above the bonus slider.</summary>
    public readonly CounterPill HourlytotalCoinTextWinScreenObj = LiftedCounter(),
        SingletotalCoinTextWinScreenObj = LiftedCounter();

    public readonly Particles winparticle = new Particles(Confetti.Puff).Sized(500, 100);
    public readonly Node winparticleObject;

    readonly Node topHud;
    readonly Label currentRoundText = new("0", Theme.Prize.Sized(40)), totalRoundText = new("0", TileValue);
    /// <summary>
    /// Filled by the share of deals played: currentRoundNumber 3 of 5 moves it to 0.6.
    /// </summary>
    readonly Image fillImage = new Image(Theme.ProgressBar.Filled).FillBoth();
    /// <summary>
    /// The bar's maximum must stay StreakLength, since UpdateSliderWithRoundProgress compares the
    /// slider's value with that constant to decide that it is full.
    /// </summary>
    readonly StreakBar streakBar = new(StreakLength);
    readonly Particles freeScoreParticle = new Particles(Sparks).Sized(40, 40).Hidden();
    readonly Button freeScoreButton_E;

    public GamePlay()
    {
        (SortingOrder, Fill, TakesBackKey, Active) = (Layer.Table + 1, Axes.Both, true, false);

        freeScoreButton_E = new Button(OnClickFreeScoreButton) { freeScoreParticle, new Image(Emblems.Gift, 96) };
        // Sits at the goal end of the bar, hidden until a full streak makes OfferBonus show it.
        streakBar.Add(freeScoreButton_E.FloatAt(Anchor.Right, 48).Hidden());
        ForginPriceObject = new Column { priceValueText, ingameTimer }.FillWidth();
        IndianPriceObject = new Column { new Label("HOURLY", TileCaption.Colored(Theme.Amber)), indiangametimerText }
            .FillWidth().Hidden();
        // ShowHeader switches this wrapper, not ForginPriceObject, whose own Active setting is
        // therefore kept. IndianPriceObject stands beside the wrapper and is not switched with it.
        priceValueObject = new Node { ForginPriceObject }.FillWidth();

        hourlyUperObjects = Header(
            streakBar,
            backButton_HourlyT = BackButton(),
            new Node { hourlyCoins, HourlytotalCoinTextWinScreenObj },
            new Node { priceValueObject, IndianPriceObject }.FillWidth(),
            winScoreObject = Stat("SCORE", hourlyWinScoreText, 190),
            new Button(OnRankButtonClick) { Stat("RANK", rankText, 140) }.Named("rankButton"));

        // Hidden at first, as both headers are anchored to the same place in topHud.
        fiveDealsUperObject = Header(
            new Node { fillImage }.Sized(690, Theme.ProgressBar.Height).On(Theme.ProgressBar.Track),
            backButton_SingleT = BackButton(),
            new Node { singleCoins, SingletotalCoinTextWinScreenObj },
            new Node().FillWidth(),
            Stat("DEALS", new Row(6) { currentRoundText, new Label("/", TileValue), totalRoundText }, 220),
            winScoreObjectFiveDeal = Stat("SCORE", currentCoinUpdateText, 240)).Hidden();

        // The bet limit text hangs on topHud itself rather than on a header, so it does not depend
        // on which one is shown.
        topHud = new Node { hourlyUperObjects, fiveDealsUperObject, maxbitAmountText.At(Anchor.BottomRight, 0, -42) }
            .FillWidth().Tall(TopRowHeight).Padded(32, 0).On(HudShade).At(Anchor.Top);
        AddRange([topHud, winparticleObject = new Node { winparticle }.Hidden(), exitPanel, adsBreakPanel]);
    }

    /// <summary>
    /// A counter and its lifted copy have separate labels, so a balance written to one does not
    /// appear in the other.
    /// </summary>
    public Label HourlytotalCoinText => hourlyCoins.Value;
    public Label SingletotalCoinText => singleCoins.Value;
    public Label HourlytotalCoinTextWinScreen => HourlytotalCoinTextWinScreenObj.Value;
    public Label SingletotalCoinTextWinScreen => SingletotalCoinTextWinScreenObj.Value;
    /// <summary>
    /// This is the prize label alone: hiding it leaves ingameTimer in place, while hiding
    /// ForginPriceObject takes both.
    /// </summary>
    public Node forginDollarObject => priceValueText;

    /// <summary>
    /// The studs listen to this same slider, so moving it also lights them.
    /// </summary>
    Slider levelScoreSlider => streakBar.Slider;

    static CounterPill CoinCounter() => new(Emblems.Coin, CoinsWidth);

    static CounterPill LiftedCounter() => CoinCounter().With(counter => counter.SortingOrder = Layer.Flight).Hidden();

    /// <summary>
    /// The progress node comes first in the arguments but lies below the row. The column takes 194
    /// in height: 100 for the row, a gap of 14 and 80 for the progress.
    /// </summary>
    static Column Header(Node progress, params Node[] topRow) => new Column(14)
    {
        new Row(16) { Children = topRow }.FillWidth().Tall(TopRowHeight),
        new Node { progress.At(Anchor.Left, 8) }.FillWidth().Tall(80),
    }.FillWidth().At(Anchor.Bottom, 0, -24);

    static Node Stat(string caption, Node value, float width) =>
        new Node { new Label(caption, TileCaption).At(Anchor.Top, 0, 7), value.At(Anchor.Bottom, 0, -3).Tall(60) }
            .Sized(width, TopRowHeight).Padded(12, 0).On(Tile);

    /// <summary>
    /// Called once for each header; OnEnable locks or unlocks both buttons together during a
    /// tutorial.
    /// </summary>
    RoundButton BackButton() => new RoundButton(Icons.Back, OnBackButtonClick).Named("leaveButton");
}
