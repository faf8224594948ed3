namespace Blackjack.Playtest;

/// <summary>Playing at the table.</summary>
public static class TableJourneys
{
    extension(GameDriver game)
    {
        /// <summary>The table's controller.</summary>
        public GameManager Table => game.Stage.Find<GameManager>();

        /// <summary>
        /// Puts cards on top of the shoe. A deal takes them as player, dealer, player, dealer. A bare rank gets some suit.
        /// </summary>
        public GameDriver Stack(params string[] cards)
        {
            var names = cards.Select((card, i) => card.Contains('-') ? card : $"{CardName.Suits[i * 3 / 2 % 4]}-{card}").ToList();
            if (names.Except(CardArt.Names).FirstOrDefault() is { } unknown)
                throw game.Failure($"There is no card '{unknown}'.");
            game.Until(() => game.Table.Phase != RoundPhase.Settling, "the table to be cleared");
            game.Table.StackShoe(names);
            return game;
        }

        /// <summary>Clears any bet and stakes exactly this much, chip by chip.</summary>
        public GameDriver Bet(int amount)
        {
            game.Until(() => game.Table.Phase == RoundPhase.Betting && !game.Table.player.isMovingChip, "the betting");
            var (player, values) = (game.Table.player, game.Table.uiManager.chipValues);
            if (player.bet == amount) return game;
            if (player.bet > 0) game.Tap("clearButton");

            var (chips, remainder) = ChipChange.Make(amount, values);
            if (remainder > 0) throw new PlaytestException($"Chips of {string.Join(", ", values)} do not make {amount}.");
            foreach (var chip in chips) game.Tap($"chip{chip}").Until(() => !player.isMovingChip, "the chip to land");
            return player.bet == amount
                ? game
                : throw new PlaytestException($"The bet is {player.bet}, not {amount}.\n{game.Describe()}");
        }

        /// <summary>Bets, and deals from a shoe that starts with these cards: "K 9 Q 9".</summary>
        public GameDriver Deal(int bet, string cards) => game.Bet(bet).Stack(cards.Split(' ')).Tap("dealButton");

        /// <summary>Plays 20 against the dealer's 18.</summary>
        public GameDriver WinHand(int bet) => game.Deal(bet, "K 9 Q 9").Settle();

        public GameDriver AwaitTurn() => game.Until(() => game.Table.Phase == RoundPhase.PlayerTurn, "the player's turn");

        /// <summary>Stands, declining insurance if asked, and waits until the round is paid and its score is sent.</summary>
        public GameDriver Settle() => game.Until(() =>
        {
            if (game.Table.Phase == RoundPhase.InsuranceOffer) game.TryTap("cancelInsuranceButton");
            if (game.Table.Phase == RoundPhase.PlayerTurn && !game.TryTap("standButton") && game.IsTaughtToHit)
                game.TryTap("hitButton");
            return game.Table.Phase is RoundPhase.Betting or RoundPhase.Closed;
        }, "the round to end").Step();

        bool IsTaughtToHit => !game.Stage.Find<TutorialManager>().IsTutorialPlayed();
    }
}
