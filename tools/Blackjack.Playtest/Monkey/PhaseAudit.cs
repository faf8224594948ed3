namespace Blackjack.Playtest;

/// <summary>Holds every control of the table to the moment of the round in which it can act: one that answers outside
/// it looks ready and does nothing. Before the cards are out no move shows at all, since none could take a tap.</summary>
sealed class PhaseAudit(GameDriver game, Action<string> complain)
{
    public void OnFrame()
    {
        var ui = game.Table.uiManager;
        if (!ui.table.IsShown) return;
        if (Strays(game.Table, ui).FirstOrDefault(control => control.Answers) is { } stray)
            complain($"{ControlNames.Describe(stray)} answers out of its moment, in phase {game.Table.Phase}.");
        else if (Unoffered(game.Table, ui).FirstOrDefault(move => move.IsShown) is { } shown)
            complain($"{ControlNames.Describe(shown)} shows before its move is on offer, in phase {game.Table.Phase}.");
    }

    /// <summary>The moves that may not even show now: none while the table takes bets or deals.</summary>
    static IEnumerable<Control> Unoffered(GameManager table, UIManager ui) =>
        table.Phase is RoundPhase.Betting or RoundPhase.Dealing or RoundPhase.InsuranceOffer
            ? [ui.hitButton, ui.standButton, ui.doubleButton, ui.splitButton]
            : [];

    /// <summary>The controls that may not answer now.</summary>
    IEnumerable<Control> Strays(GameManager table, UIManager ui)
    {
        var phase = table.Phase;
        if (phase != RoundPhase.Betting)
        {
            foreach (var chip in ui.chips) yield return chip;
            yield return ui.dealButton;
            yield return ui.clearButton;
            if (!table.isAutoDealOn) yield return ui.autoDealButton;
        }

        if (phase != RoundPhase.PlayerTurn)
        {
            yield return ui.hitButton;
            yield return ui.hintManager.hintButton;
        }

        // A new player's first hand is played by the lesson: hit first.
        if (phase != RoundPhase.PlayerTurn || game.Stage.Find<TutorialManager>().IsTeaching)
        {
            yield return ui.standButton;
            yield return ui.doubleButton;
            yield return ui.splitButton;
        }

        if (phase != RoundPhase.InsuranceOffer)
        {
            yield return ui.insuranceButton;
            yield return ui.cancelInsuranceButton;
        }
    }
}
