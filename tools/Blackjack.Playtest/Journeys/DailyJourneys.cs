namespace Blackjack.Playtest;

/// <summary>The daily challenge, and the photos that card backs are made from.</summary>
public static class DailyJourneys
{
    static readonly string[] Answers = ["hit", "stand", "double", "split"];

    extension(GameDriver game)
    {
        /// <summary>Waits for the challenge's next question and answers it.</summary>
        public GameDriver AnswerChallenge(bool rightly = true)
        {
            game.Until(() => game.CanTap("hitButton"), "a question");
            var table = game.Stage.Find<DailyChallengesTable>();
            return game.Tap(Answers.First(answer => table.EvaluateAnswer(answer) == rightly) + "Button");
        }

        /// <summary>Puts a square photo of a sunset into the pictures folder, and returns its path.</summary>
        public string TakePhoto(string name)
        {
            using var surface = SKSurface.Create(new SKImageInfo(1000, 1000));
            surface.Canvas.FillBox(SKRect.Create(1000, 700), 0, new Gradient(0xFF4B2E83, 0xFFFF9A56));
            surface.Canvas.FillCircle(500, 560, 150, Theme.GoldColors);
            surface.Canvas.FillPath("M0 620 L220 430 L470 680 L760 470 L1000 660 V1000 H0 Z",
                new Gradient(0xFF27406B, 0xFF0B2B2A));
            using var photo = surface.Snapshot();
            var path = Path.Combine(game.Computer.PicturesFolder, name);
            AtomicFile.Write(path, Pictures.Encode(photo, SKEncodedImageFormat.Jpeg));
            return path;
        }
    }
}
