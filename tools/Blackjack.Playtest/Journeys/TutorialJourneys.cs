using System.Globalization;
using System.Text.Json.Nodes;

namespace Blackjack.Playtest;

/// <summary>The ways through the tutorials, and around them.</summary>
public static class TutorialJourneys
{
    const int SingleTutorials = 3, HourlyTutorial = 4;
    const string PricesKey = "tutorial_tournament_prices";
    static readonly string[] Tiers = ["first_single", "second_single", "third_single"];

    extension(GameDriver game)
    {
        /// <summary>Wins a tutorial tournament's guided hand and all that follow. Ends at its ranking.</summary>
        public GameDriver PlayTutorialOut()
        {
            game.Until(() => Enumerable.Range(0, 5).Any(chip => game.TryTap($"chip{chip}")), "a chip").Tap("dealButton").Settle();
            while (game.Table.Phase != RoundPhase.Closed) game.WinHand(100);
            return game.See("Result Declare....");
        }

        /// <summary>Logs in and ends at the hourly table after its guided hand: five games, to the sibling app.</summary>
        public GameDriver PlayFirstHourlyHand()
        {
            game.LogInAsGuest();
            for (var tutorial = 0; tutorial < SingleTutorials; tutorial++) ApiManager.instance.SendWinCountToTovanAPI();
            game.Wait(0.5).SkipSingleTutorials().Tap("unlockButton").Tap("unlockNowButton").WatchAd().Tap("unlockedPlayButton");
            return game.Tap("chip2").See("Now press DEAL").Tap("dealButton").Tap("hitButton").Settle();
        }

        /// <summary>Skips the first so many single tutorials, and ends in the lobby with the next step waiting.</summary>
        public GameDriver SkipSingleTutorials(int count = SingleTutorials) =>
            game.ReportTutorials(count, rupeesEach: 0).Restart().AwaitLobby();

        /// <summary>Skips every tutorial, without its prize, and ends in the ordinary lobby.</summary>
        public GameDriver SkipTutorials()
        {
            game.ReportTutorials(HourlyTutorial, rupeesEach: 0);
            Prefs.SetInt(TutorialManager.PlayedKey, 1);
            GameScene.Reload();
            return game.Step().AwaitLobby();
        }

        /// <summary>Skips every tutorial, and has three prizes in the wallet: on the game's own server ₹270, or $3.</summary>
        public GameDriver WinTutorials() => game.ReportTutorials(SingleTutorials, rupeesEach: 90).SkipTutorials();

        /// <summary>Skips every tutorial, and will not be asked for a rating.</summary>
        public GameDriver AsRegular()
        {
            game.SkipTutorials();
            Prefs.SetInt(UIManager.HasRatedKey, 1);
            return game;
        }

        /// <summary>
        /// Logs in if need be, and tells the server that the first so many tutorials are done, each with the prize that
        /// the server pays for it. The game's own server is first set to pay so many rupees for each, or that in dollars.
        /// </summary>
        GameDriver ReportTutorials(int count, int rupeesEach)
        {
            game.Stage.MakeCurrent();
            if (!StoredLogin.Exists) game.LogInAsGuest();
            game.Until(() => UserManager.instance.HasPlayer, "the player record");

            // A record may come as nested JSON or as its text.
            var prices = game.ServerConfig()[PricesKey]?.ToString() is { Length: > 0 } text ? JsonNode.Parse(text)?.AsObject() : null;
            if (game.Server != null && prices != null)
            {
                var prize = new JsonObject { ["IN"] = (decimal)rupeesEach, ["USA"] = rupeesEach / (decimal)Winnings.RupeesPerDollar };
                foreach (var tier in Tiers.Take(count))
                {
                    if (prices[tier] is JsonObject found) found["user_win_price"] = prize.DeepClone();
                }

                game.ConfigureServer(PricesKey, prices);
            }

            var region = UserManager.instance.playerDetails.IsInIndia ? "IN" : "USA";
            for (var tutorial = 1; tutorial <= count; tutorial++)
            {
                var prize = tutorial <= Tiers.Length ? (decimal?)prices?[Tiers[tutorial - 1]]?["user_win_price"]?[region] : 0;
                var rupees = (prize ?? 0) * (region == "IN" ? 1 : Winnings.RupeesPerDollar);
                game.TellServer(Constant.updateUserToutorialSingleTournamentAPI,
                    ("money", rupees.ToString(CultureInfo.InvariantCulture)), ("toutorialCount", $"{tutorial}"));
            }

            return game;
        }
    }
}
