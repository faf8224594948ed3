/*
 * Draws one round of the tournament as a round marker that is completed, current or upcoming.
 * SetRoundData has to run before ShowProgress, which compares the stored number with the count of
 * completed rounds and picks sprite, scale and text from the difference.
 */
namespace Blackjack.Game;

/// <summary>The marker of one round of the quick-hourly tournament.</summary>
public sealed class FixDealRoundObj : Node
{
    static readonly Sprite CompletedRoundSprite = Sprite.Drawing("CompletedRound", 100, 100, canvas =>
    {
        canvas.FillCircle(50, 50, 50, Theme.GreenColors);
        Icons.Check.Paint(canvas, Sketch.Around(50, 50, 28));
    });

    static readonly Sprite CurruntRoundSprite = Theme.GoldPill;
    static readonly Sprite UpcommingRoundSprite = Badge.Slate;
    static readonly SKColor CurruntRoundTextColor = Theme.Ink, UpcommingRoundTextColor = Theme.Muted;

    readonly Image Bg = new(UpcommingRoundSprite, 66);
    readonly Label RoundNumberText = new("", Theme.Strong.Sized(30));

    public FixDealRoundObj() => AddRange([Bg, RoundNumberText]);

    public int RoundNumber { get; private set; }

    public void SetRoundData(int number) => (RoundNumber, RoundNumberText.Text) = (number, $"{number}");

    /// <summary>
    /// With 2 rounds completed, round 2 gives 0 and shrinks to a tick without its number, round 3
    /// gives 1 and is enlarged, and round 4 gives 2 and stays slate.
    /// </summary>
    public void ShowProgress(int completedRounds)
    {
        RoundNumberText.Active = RoundNumber > completedRounds;
        (Bg.Sprite, Scale, RoundNumberText.Color) = (RoundNumber - completedRounds) switch
        {
            <= 0 => (CompletedRoundSprite, 0.8f, Theme.White),
            1 => (CurruntRoundSprite, 1.3f, CurruntRoundTextColor),
            _ => (UpcommingRoundSprite, 1, UpcommingRoundTextColor),
        };
    }
}
