namespace Blackjack.Game;

// A tutorial's prize is the player's once its ranking shows. The step is kept for the player until the server has it,
// and goes again at the player's next load, so that a quit or a reset neither loses the prize nor starts it over.
public sealed partial class ApiManager
{
    const string TutorialStepKey = "tutorialStep", TutorialMoneyKey = "tutorialMoney";
    const int TutorialsWithPrizes = 3;

    /// <param name="step">1 to 3: the single tutorials are the ones with a prize.</param>
    public void SendTutorialPrize(string money, int step)
    {
        PlayerKeep.Set(Account._id, TutorialStepKey, step);
        PlayerKeep.Set(Account._id, TutorialMoneyKey, money);
        RequestUpdateUserTutorialSingleTournament(money, $"{step}");
    }

    /// <summary>Lets the record show a kept step as done, since the server will have it once it hears of it.</summary>
    static void KeepTutorialStep(PlayerDetails player)
    {
        if (KeptTutorialStep(player._id) is not { } kept) return;
        if (player.singleToutorialCount >= kept.Step) ForgetTutorialStep(player._id, kept.Step);
        else player.singleToutorialCount = kept.Step;
    }

    /// <summary>Sends the loaded player's kept step again; the wallet is asked again once it has arrived.</summary>
    void SendKeptTutorialStep()
    {
        if (KeptTutorialStep(Account._id) is { } kept) SendTutorialStep(kept.Money, $"{kept.Step}", onArrived: RequestCashWallet);
    }

    static (int Step, string Money)? KeptTutorialStep(string player) =>
        (PlayerKeep.Number(player, TutorialStepKey, 1, TutorialsWithPrizes), PlayerKeep.Text(player, TutorialMoneyKey))
            is ({ } step, { Length: > 0 } money)
            ? (step, money)
            : null;

    static void ForgetTutorialStep(string player, int step)
    {
        if (KeptTutorialStep(player)?.Step != step) return;
        PlayerKeep.Delete(player, TutorialStepKey);
        PlayerKeep.Delete(player, TutorialMoneyKey);
    }
}
