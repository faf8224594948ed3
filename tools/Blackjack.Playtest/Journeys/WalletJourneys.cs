namespace Blackjack.Playtest;

public static class WalletJourneys
{
    extension(GameDriver game)
    {
        /// <summary>Logs in and ends in the ordinary lobby with three tutorial prizes in the wallet: ₹270, or $3.</summary>
        public GameDriver WinTutorials()
        {
            game.LogInAsGuest();
            foreach (var count in (string[])["1", "2", "3"])
                game.TellServer(Constant.updateUserToutorialSingleTournamentAPI, ("money", "90"), ("toutorialCount", count));
            return game.SkipTutorials();
        }
    }
}
