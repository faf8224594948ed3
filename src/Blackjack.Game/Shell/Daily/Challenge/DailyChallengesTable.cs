namespace Blackjack.Game;

/// <summary>Deals the day's hands one by one, and judges the answers by basic strategy.</summary>
public sealed partial class DailyChallengesTable : Page
{
    const string Hit = "hit", Stand = "stand", Double = "double", Split = "split";
    const double OutcomeFadeTime = 1;

    readonly DailyChallenges dailyChallenges;
    ChallengeDeck shoe = new([]);
    int completedRounds, correctAnswers;

    /// <summary>Deals the first hand that the score sheet has no row for.</summary>
    public Task PlayDailyChallenges(int day, int month, int year)
    {
        shoe = ChallengeDeck.For(day, month, year);
        completedRounds = correctAnswers = dailyChallenges.rowsFilled;
        for (var answered = 0; answered < completedRounds; answered++) shoe.Deal();
        return RoundBegin();
    }

    public void PickAnswer(string answer)
    {
        var isRight = EvaluateAnswer(answer);
        var ranks = string.Join(", ", player.handCardsNames.Select(CardName.Rank));
        dailyChallenges.SetRow(CardName.Rank(dealer.handCardsNames[0]), ranks, char.ToUpperInvariant(answer[0]) + answer[1..], isRight);

        // The run outlasts this table, which is hidden before the score sheet slides back.
        dailyChallenges.StartRoutine(() => RoundEnd(isRight));
    }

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
        SetCardBackSprite(GameManager.instance.cardBackSprite);
        player.EmptyHandNoAnimation();
        dealer.EmptyHandNoAnimation();
        (progressText.Text, rewardBanner.Active) = ("", false);
        Ask(false);
    }

    async Task RoundBegin()
    {
        if (shoe.Deal() is not { } hand)
        {
            Log.Error("RoundBegin: Shoe is empty or invalid");
            leaveButton.Interactable = true;
            return;
        }

        progressText.Text = $"Hand {completedRounds + 1} of {DailyChallenges.Hands}";
        await player.Hit(hand.First);
        await dealer.Hit(hand.Upcard);
        await player.Hit(hand.Second);
        if (hand.HoleCard != null) await dealer.Hit(hand.HoleCard);
        Ask(true);
    }

    async Task RoundEnd(bool isRight)
    {
        Ask(false);
        completedRounds++;
        if (isRight) correctAnswers++;
        outcomeImage.Sprite = isRight ? ChallengeArt.Tick : ChallengeArt.Cross;
        await outcomeImage.FadeTo(1, OutcomeFadeTime);
        await outcomeImage.FadeTo(0, OutcomeFadeTime);
        await player.EmptyHand();
        await dealer.EmptyHand();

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
