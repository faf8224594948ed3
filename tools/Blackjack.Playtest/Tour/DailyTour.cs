/*
 * Goes through the daily tiles: card backs, the horoscope and the daily challenge, then the
 * horoscope's signs, reached through the splash popup. The methods share one game and run in a
 * fixed order. Each opens its own tile and ends by tapping closeButton, which puts the next tile
 * within reach.
 */
namespace Blackjack.Playtest;

sealed class DailyTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(options).SkipTutorials();
        Save(game.See("Horoscope"), "daily-tiles");
        CardBacks(game);
        Horoscope(game);
        Challenge(game);

        SplashPopUp.instance.OpenPopUp();
        Save(game.Wait(1).Tap("playButton").Tap("signCard6"), "horoscope-signs");
    }

    void CardBacks(GameDriver game)
    {
        Save(game.Tap("Card Backs").Wait(1).Tap("cardBack4"), "card-backs");
        Save(game.Tap("Use a photo"), "card-backs-no-photos");

        // Overwrites the photo but keeps its name, so the picker lists a picture that cannot be
        // read. Both photos come after the save above, which needs an empty picker.
        File.WriteAllText(game.TakePhoto("damaged.jpg"), "not a picture");
        game.TakePhoto("sunset.jpg");
        Save(game.Back().Tap("Use a photo"), "card-backs-picker");
        Save(game.Tap("damaged.jpg"), "card-backs-bad-file");
        Save(game.Tap("OK").Tap("Use a photo").Tap("sunset.jpg"), "card-backs-cropper");
        Save(game.Tap("cropButton"), "card-backs-photo");
        game.Tap("closeButton");
    }

    void Horoscope(GameDriver game)
    {
        // The game's own no-internet popup would cover the horoscope's notice.
        game.Stage.Find<InternetChecker>().Destroy();
        game.Computer.IsOnline = false;
        Save(game.Tap("Horoscope").See("No internet connection"), "horoscope-offline");
        game.Computer.IsOnline = true;
        // The loading text gives way to the horoscope by itself, so the settle must stay short.
        Save(game.See("Reading the stars"), "horoscope-loading", settle: 0.2);
        Save(game.See("TODAY'S HOROSCOPE"), "horoscope");
        Save(game.Tap("Love"), "horoscope-love");
        game.Tap("closeButton");
    }

    void Challenge(GameDriver game)
    {
        Save(game.Tap("Daily Challenge"), "challenge-calendar");
        Save(game.Tap("Rules"), "challenge-rules");
        Save(game.Tap("Got it").Tap("Play").AnswerChallenge(), "challenge-right");
        Save(game.See("best move"), "challenge-question");
        // One wrong answer is enough to end the try and bring up the score sheet.
        Save(game.AnswerChallenge(rightly: false).See("Score Sheet"), "challenge-score-sheet");

        game.Tap("scoresPlayButton");
        // Starts at 2 because hand 1 was answered right before the wrong answer. If Hands were 5,
        // four more right answers would have to bring "Perfect!".
        for (var hand = 2; hand <= DailyChallenges.Hands; hand++) game.AnswerChallenge();
        // The score sheet follows without a tap, so a longer settle could miss the reward.
        Save(game.See("Perfect!"), "challenge-reward", settle: 0.6);
        Save(game.See("Score Sheet"), "challenge-perfect");
        Save(game.Tap("scoresCloseButton"), "challenge-ticked");
        game.Tap("closeButton");
    }
}
