/*
 * Runs the day's questions as a chain of routines. PlayDailyChallenges builds the shoe and skips
 * the hands already answered, then RoundBegin deals one hand and opens the question. PickAnswer
 * judges the tap, writes the score row and starts RoundEnd, which shows the verdict, clears the
 * cards and either deals again or reports to RoundsOver. The two counters carry the run's state
 * from hand to hand.
 */
namespace Blackjack.Game;

/// <summary>Deals the day's hands one by one, and judges the answers by basic strategy.</summary>
public sealed partial class DailyChallengesTable : Page
{
    const string Hit = "hit", Stand = "stand", Double = "double", Split = "split";
    const double OutcomeFadeTime = 1;

    readonly DailyChallenges dailyChallenges;
    ChallengeDeck shoe = new([]);
    string dealerCardValue = "", playerCardValue1 = "", playerCardValue2 = "";
    int completedRounds, correctAnswers;

    /// <summary>Deals the first hand that the score sheet has no row for.</summary>
    public async Task PlayDailyChallenges(int day, int month, int year)
    {
        try
        {
            shoe = ChallengeDeck.GenerateDeck(day, month, year);
            // The caller has already dropped a wrong last row, so the rows left are right answers
            // and both counters can start from them. After a miss on hand 3, two rows remain: both
            // counters start at 2, two hands are dealt unseen, and hand 3 is asked again.
            completedRounds = correctAnswers = dailyChallenges.rowsFilled;
            for (var answered = 0; answered < completedRounds; answered++) shoe.Deal();
        }
        catch (Exception failure)
        {
            Log.Error($"PlayDailyChallenges failed: {failure}");
        }

        await RoundBegin();
    }

    public void PickAnswer(string answer)
    {
        // Judged before RoundEnd starts, since the verdict is read from the cards still in the two
        // hands.
        var isRight = EvaluateAnswer(answer);
        var action = char.ToUpperInvariant(answer[0]) + answer[1..];
        dailyChallenges.SetRow(dealerCardValue, $"{playerCardValue1}, {playerCardValue2}", action, isRight);

        // The run outlasts this table, which is hidden before the score sheet slides back.
        dailyChallenges.StartRoutine(() => RoundEnd(isRight));
    }

    /// <summary>
    /// Advice other than hit, stand or split counts as a double.
    /// </summary>
    public bool EvaluateAnswer(string answer) =>
        answer == BasicStrategy.Decide(player.handCardsNames, dealer.GetUpcard(), maySplit: true) switch
        {
            Advice.Hit => Hit,
            Advice.Stand => Stand,
            Advice.Split => Split,
            _ => Double,
        };

    public void SetCardBackSprite(Sprite value)
    {
        deck.SetBack(value);
        usedDeck.SetBack(value);
    }

    protected override void OnEnable()
    {
        SetCardBackSprite(Table.cardBackSprite);
        player.EmptyHandNoAnimation();
        dealer.EmptyHandNoAnimation();
        (progressText.Text, rewardBanner.Active) = ("", false);
        // Leaving is blocked too until the first hand has been dealt.
        Ask(false);
    }

    async Task RoundBegin()
    {
        if (shoe.Deal() is not { } hand)
        {
            Log.Error("RoundBegin: Shoe is empty or invalid");
            // Ask(false) had locked the way out, and no question will open to unlock it.
            leaveButton.Interactable = true;
            return;
        }

        progressText.Text = $"Hand {completedRounds + 1} of {DailyChallenges.Hands}";
        dealerCardValue = CardName.Rank(hand.Upcard);
        (playerCardValue1, playerCardValue2) = (CardName.Rank(hand.First), CardName.Rank(hand.Second));
        try
        {
            await player.Hit(hand.First);
            await dealer.Hit(hand.Upcard);
            await player.Hit(hand.Second);
            if (hand.HoleCard != null) await dealer.Hit(hand.HoleCard);
            // Opened after the deal, because the split button depends on the player's two cards.
            Ask(true);
        }
        catch (Exception failure)
        {
            Log.Error($"RoundBegin failed: {failure}");
            hitButton.Active = standButton.Active = leaveButton.Interactable = true;
        }
    }

    async Task RoundEnd(bool isRight)
    {
        // Comes before the first await, so that no second answer is taken while the verdict fades.
        Ask(false);
        completedRounds++;
        if (isRight) correctAnswers++;
        // Same condition as the one that ends the run below, checked early so that the drawing can
        // use the two seconds of fading.
        if (!isRight || completedRounds == DailyChallenges.Hands) dailyChallenges.DrawRunsEndAhead();
        if (correctAnswers == DailyChallenges.Hands) Stage.Current.DrawInBackground(rewardBanner);
        outcomeImage.Sprite = outcomeSprite[isRight ? 1 : 0];
        try
        {
            await outcomeImage.FadeTo(1, OutcomeFadeTime);
            await outcomeImage.FadeTo(0, OutcomeFadeTime);
            await player.EmptyHand();
            await dealer.EmptyHand();
        }
        catch (Exception failure)
        {
            Log.Error($"RoundEnd failed: {failure}");
        }

        // One wrong answer ends the run. Two right answers and a miss report false, as 2 is not 5;
        // five right ones report true.
        if (isRight && completedRounds < DailyChallenges.Hands) await RoundBegin();
        else await dailyChallenges.RoundsOver(correctAnswers == DailyChallenges.Hands);
    }

    /// <summary>The player may answer, or leave, only while a question is open.</summary>
    void Ask(bool isOpen)
    {
        hitButton.Active = standButton.Active = doubleButton.Active = question.Active = leaveButton.Interactable = isOpen;
        splitButton.Active = isOpen && player.HasEqualCards();
    }
}
