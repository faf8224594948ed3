/*
 * Builds the bonus dialog and fills it for each offer and each win. The constructor lays out bars,
 * hand and buttons once. ShowOffer then resets them whenever the panel opens, and ShowWon
 * celebrates the bar that the sweep returned. Bars and hand are placed in the same X coordinates
 * that the sweep uses.
 */
namespace Blackjack.Game;

public sealed partial class WinPointSliderPanel
{
    public readonly RewardBar[] rewardBarObjects =
        [.. Enumerable.Range(0, BarCount).Select(bar => new RewardBar(bar, (bar + 1) * percent))];
    public readonly Label rewardToShow_2;
    public readonly Button ClaimButton, Nothanks;
    public readonly Node Hand;

    readonly Label scoreNote, claimCoinsText;
    readonly Row claimCoinsRow;
    readonly Particles sparks;

    public WinPointSliderPanel()
    {
        // The hand and the bars share one origin, which puts the middle bar in the middle of the dialog.
        const float origin = -(initialMoveX + NearestStopX) / 2;
        // The origin is 422.5, so the bars stand from -322.5 to 322.5 around the centre, and the
        // fourth, at -422.5 in sweep coordinates, lands on 0.
        var track = new Node();
        track.AddRange(rewardBarObjects.Zip(positionX, (bar, x) => bar.At(Anchor.Bottom, origin + x, -24)));
        Add(new Dialog("Score Bonus")
        {
            (scoreNote = new Label("", Theme.Body).Spaced(top: -28)),
            new Node
            {
                new Sunburst(560).FloatAt(Anchor.Center),
                (rewardToShow_2 = new Label("", Theme.Prize.Sized(104)) { MaxWidth = 800 }),
                (sparks = new Particles(Confetti.Burst).Sized(200, 40).FloatAt(Anchor.Center)),
            }.Tall(140),
            new Column
            {
                track.Sized(820, 410).On(Theme.Well),
                new Node { (Hand = new Image(Emblems.Hand, 130) { new WinSliderCenterPoint(this) }) }
                    .At(Anchor.Center, origin, -22).Tall(100),
            },
            (claimCoinsRow = new Row(gap: 14) { new Image(Emblems.Coin, 56), (claimCoinsText = new Label("", Theme.Strong)) }),
            (ClaimButton = new Button("Claim Bonus", Theme.Gold, OnClaimBtnClick, Icons.Video).Wide(640)),
            (Nothanks = new Button("No thanks", Theme.Plain, OnskipButtonClick).Spaced(top: -12, bottom: -20)),
        }.Wide(1000));
    }

    Node coinStartPoint => ClaimButton;

    void ShowOffer(int scoreofGame, int coins)
    {
        // With a percent of 5, a score of 200 gives 10, 20 and so on up to 70.
        var valueOfScore = BonusRule.GetFixedPercentageValues(scoreofGame, percent, BarCount);
        foreach (var (bar, value) in rewardBarObjects.Zip(valueOfScore)) bar.Value = value;
        scoreNote.Text = IsSingle ? "Boost your final score" : "Five wins! Boost your score";
        // Until the ad has paid for a run the hand has nothing to point at.
        (Hand.X, Hand.Active) = (0, false);
        // Has to follow the loop that sets the values, because the "Up to" line reads the last
        // bar's value.
        PointAt(null);

        // A single tournament's chips stay at its table, so its coins are nothing to promise.
        (claimCoinsRow.Active, claimCoinsText.Text) = (!IsSingle, $"and {coins} coins");
    }

    void ShowWon(RewardBar rewardItem)
    {
        PointAt(rewardItem);
        // PointAt puts each bar's scale back to 1, so the winner can grow only after it.
        rewardItem.ScaleTo(1.2f, 0.2, Ease.OutBack);
        rewardToShow_2.PunchScale(0.3f, 0.6, vibrato: 5, elasticity: 0.4f);
        sparks.Play();
    }
}
