namespace Blackjack.Game;

// The player's moves and the dealer's answer.
public sealed partial class GameManager
{
    public bool PlayerCanSplit() => player.HasEqualCards();

    public async Task PlayerHit()
    {
        var hand = GetCurrentHand();
        isGameOver = hand.IsBusted();
        Log.Info($"isGameOver :: {isGameOver}");
        if (isGameOver) return;

        await hand.Hit(Draw());
        if (!hand.IsFinished) return;
        isGameOver = hand.IsBusted();
        uiManager.StandHand();
    }

    /// <summary>Moves on to the right hand of a split, or else plays the dealer and settles.</summary>
    public void PlayerStand()
    {
        if (currentHandName != LeftHand)
        {
            Run(PlayOutRound);
            return;
        }

        TurnTo(RightHand);
        if (Covers(splitRight.bet)) uiManager.ShowDoubleButton();
    }

    /// <summary>Stakes the bet a second time and makes two hands of the pair.</summary>
    public async Task SplitRound()
    {
        if (!PlayerCanSplit()) Log.Error("SplitRound aborted: invalid player hand state");
        else if (shoe is not { Count: >= 2 }) Log.Error("SplitRound aborted: not enough cards in shoe");
        else await Failure.Logged("SplitRound crashed: ", SplitPair);
    }

    async Task SplitPair()
    {
        StakeAtOnce(player.bet);
        currentHandName = LeftHand;
        player.HideText();
        foreach (var hand in SplitHands)
        {
            hand.Active = true;
            hand.ShowChips();
            hand.SetBetAmount(player.bet);
        }

        await HandOver(0, splitLeft);
        await HandOver(1, splitRight);
        player.playerChipsParent.Active = false;
        _ = player.SlideChipsHome(ChipSlideTime);

        await splitLeft.Hit(Draw());
        await splitRight.Hit(Draw());
        splitRight.DimCards();
        player.Active = false;
    }

    /// <summary>Gives one card of the pair, and a bet like the main one, to a split hand.</summary>
    async Task HandOver(int index, Player hand)
    {
        var card = player.handCards[index];
        _ = player.playerChipsParent.MoveToWorld(hand.playerChipsParent.WorldPosition, ChipSlideTime);
        _ = card.ScaleTo(Card.HeldScale * hand.Scale, ChipSlideTime);
        await card.MoveToWorld(hand.GetNewCardPositionInHand(), ChipSlideTime);
        card.Active = false;
        hand.PlainHit(player.handCardsNames[index]);
        hand.DuplicateChips(player.handChips, player.bet);
    }

    async Task PlayOutRound()
    {
        var isSplit = currentHandName == RightHand;
        if (isSplit) isGameOver = splitLeft.IsBusted() && splitRight.IsBusted();
        await dealer.RevealSecondCard();
        for (var draws = 0; !isGameOver && draws < DealerRule.MostDraws && DealerDraws(); draws++) await dealer.Hit(Draw());

        if (isSplit)
        {
            TurnTo(LeftHand);
            await CompareHands(splitLeft);
            await Wait(0.1);
        }

        await CompareHands(GetCurrentHand());
    }

    bool DealerDraws()
    {
        // In a split the main hand still holds the pair, and that is the total the dealer plays against.
        var reasonToStand = DealerRule.Decide(dealer.GetHandTotal(), player.GetHandTotal(), Rng.Source) switch
        {
            DealerMove.StandHigh => "HARD RULE (18+)",
            DealerMove.StandClose => "Close to player",
            DealerMove.StandSafe => "Random safety (15+)",
            _ => null,
        };

        if (reasonToStand != null) Log.Info($"[DEALER] Stand → {reasonToStand}");
        else if (shoe is not { Count: > 0 }) Log.Error("[DEALER] Shoe empty — forcing stand");
        else return true;
        return false;
    }

    Task CompareHands(Player hand) => EndRound(Outcome.OfTotals(hand.GetHandTotal(), dealer.GetHandTotal()));

    /// <summary>Makes one hand of a split the current one, and dims the other.</summary>
    void TurnTo(string handName)
    {
        currentHandName = handName;
        foreach (var hand in SplitHands) hand.DimCards();
        GetCurrentHand().LightenCards();
    }
}
