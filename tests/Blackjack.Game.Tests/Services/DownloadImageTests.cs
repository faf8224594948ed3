/*
 * Downloads a picture from addresses with awkward paths and checks where it lands. Only the last
 * part of the path names the file, and the query is ignored.
 */
using SkiaSharp;

namespace Blackjack.Game.Tests;

public class DownloadImageTests
{
    [Theory]
    [InlineData("http://pictures.test/a/logo.png?from=/b/c.png", "logo.png")]
    [InlineData("http://pictures.test/a/../../logo.png", "logo.png")]
    [InlineData("http://pictures.test/..\\..\\logo.png", null)]
    [InlineData("http://pictures.test/C:logo.png", null)]
    [InlineData("http://pictures.test/..", null)]
    [InlineData("http://pictures.test/", null)]
    public void A_download_lands_in_the_data_folder_or_nowhere(string url, string? file)
    {
        using var game = TestGame.Start();
        // The uneven size shows that the file read back is this picture.
        using var picture = SKImage.FromBitmap(new SKBitmap(4, 6));
        var png = Pictures.Encode(picture, SKEncodedImageFormat.Png);
        game.Network.Answer(url, new WebReply(WebOutcome.Finished, 200, "OK", png));

        game.Await(() => Constants.DownloadImage(url, isToEncodeInJpg: true));

        // For a name that is refused, not even a request is sent.
        if (file == null) Assert.Empty(game.Network.CallsTo(url));
        else Assert.Equal(new Vector2(4, 6), Constants.LoadImageFromLocal(Path.Combine(game.DataFolder, file))?.Size);
    }
}
