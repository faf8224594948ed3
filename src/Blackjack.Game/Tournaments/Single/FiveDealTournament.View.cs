/*
 * Builds the lobby card for one slot: a chip, the prize, the number of joined players and three
 * buttons in the same place. The buttons start hidden, and DataSetInUI shows the one that fits the
 * tournament's state.
 */
namespace Blackjack.Game;

public sealed partial class FiveDealTournament
{
    /// <summary>Which of the table's chips is the emblem of each slot.</summary>
    static readonly int[] SlotChips = [2, 0, 4];

    /// <summary>
    /// Points at the card until BeginTutorial hides it.
    /// </summary>
    public readonly PointingHand handObj = new PointingHand().FloatAt(Anchor.Bottom, 70, 140);

    readonly PrizeTag prize = new(54, 220);
    readonly Label playerJoinedText = new("", Theme.Note.Sized(28));
    readonly Button playBtn, wattingBtn, resultBtn;

    public FiveDealTournament(int slot)
    {
        // The slot must be 1, 2 or 3, as SlotChips is read at slot - 1 and any other value throws.
        // Slot 2 reads index 0, the table's first chip.
        TournamentCount = slot;
        (Fill, Height, Padding, Background) = (Axes.X, 356, 22, Theme.Panel);
        AddRange(
        [
            new Column { new Image(ChipArt.Chips[SlotChips[slot - 1]], 104).Spaced(bottom: 4), prize, playerJoinedText }
                .At(Anchor.Top),
            playBtn = StateButton("Play", new Button("PLAY", Theme.Gold.Small(), OnPlayBtnClick, Icons.Video)),
            wattingBtn = StateButton("Waiting", new Button("Waiting", Theme.Quiet.Small(), OnWaitingBtnClick)),
            resultBtn = StateButton("Result", new Button("Result", Theme.Green.Small(), OnResualtButtonClick)),
            handObj,
        ]);

        // The name carries state and slot, such as "singlePlayButton2", which keeps the buttons of
        // different cards apart.
        Button StateButton(string state, Button button) =>
            button.Named($"single{state}Button{slot}").FillWidth().At(Anchor.Bottom).Hidden();
    }

    public Label winPriceText => prize.Amount;

    Node coinObjects => prize.Coin;
}
