/*
 * Gives each of the four move buttons a ring and lights one when the question-mark button is
 * pressed. ShowHint takes basic strategy's advice for the current hand against the dealer's upcard
 * and turns it into a ring, allowing for whether a split or a double is on offer. ClearHighlights
 * puts the rings out, and HideHints also removes the hint button.
 */
namespace Blackjack.Game;

/// <summary>The hint button, which lights up the move that basic strategy would make.</summary>
public sealed class HintManager : Node
{
    static readonly Sprite Disc = Surfaces.Rounded(Theme.Shadow.Faded(0.4f), Surfaces.Round, Theme.Amber, 4);

    readonly Hint hitButton, standButton, doubleButton, splitButton;
    public readonly Button hintButton;

    public HintManager(Button hit, Button stand, Button doubleDown, Button split)
    {
        (hitButton, standButton, doubleButton, splitButton) = (new(hit), new(stand), new(doubleDown), new(split));
        hintButton = new Button(ShowHint) { new Label("?", Theme.Prize), new OnButtonClickSound() };
        Add(hintButton.Sized(104, 104).On(Disc).Hidden());
    }

    public void ShowHint()
    {
        if (Table.Phase != RoundPhase.PlayerTurn) return;

        // A new player's first hand is played by the lesson, which hits: the hint never points elsewhere.
        if (Tutorial.IsTeaching)
        {
            hitButton.ShowHint();
            return;
        }

        var advice = BasicStrategy.Decide(Table.GetCurrentHand().handCardsNames, Table.dealer.GetUpcard(), splitButton.IsOffered);
        // The order of the cases matters: when doubling is not on offer, DoubleStand falls to the
        // stand case and DoubleHit to the default, which is to hit.
        var hint = advice switch
        {
            Advice.Split => splitButton,
            Advice.DoubleHit or Advice.DoubleStand when doubleButton.IsOffered => doubleButton,
            Advice.Stand or Advice.DoubleStand => standButton,
            _ => hitButton,
        };
        hint.ShowHint();
    }

    public void ShowHintButton() => hintButton.Active = true;

    public void HideHintButton() => hintButton.Active = false;

    public void HideHints()
    {
        HideHintButton();
        ClearHighlights();
    }

    public void ClearHighlights()
    {
        foreach (var hint in (Hint[])[hitButton, standButton, doubleButton, splitButton]) hint.HideHint();
    }
}
