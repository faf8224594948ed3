/*
 * Follows the choice of a card back from the popup to the table and across restarts, and the path
 * by which a photo becomes one: picked or dropped, cropped, then stored as CardCroppedImage.jpg in
 * the data folder. The chosen index is kept in Prefs, so a test that writes it restarts the game
 * to have it read. Other tests call the picture code directly, for turning, watermarking and
 * storing in the preferences, on pictures that Filled makes.
 */
using SkiaSharp;

namespace Blackjack.Game.Tests;

public class CardBackTests
{
    const string IndexKey = "LAST_SELECTED_CARD_BACK_INDEX", ReminderKey = "NOTIFICATION_HOROSCOPE_ID";

    [Fact]
    public void A_photo_becomes_a_card_back_that_outlasts_a_restart_but_not_a_reset()
    {
        using var game = TestGame.Start().Play("card-backs.txt");

        Assert.Equal("Back-Photo", game.Table.cardBackSprite.Name);
        using var stored = Pictures.Read(PhotoFile(game));
        // A file that can't be read as a picture compares as (null, null), so the assertion fails
        // instead of throwing.
        Assert.Equal((208, 300), (stored?.Width, stored?.Height));

        User.ResetAccount();
        Assert.False(File.Exists(PhotoFile(game)));
    }

    [Fact]
    public void Choosing_a_back_dresses_the_table_and_schedules_the_reminder_anew()
    {
        using var game = TestGame.Start().SkipTutorials();
        // The reminder's key appears some time after a choice, so the test waits for it; the next
        // choice must drop it before a new one is stored.
        game.Tap("Card Backs").Tap("cardBack1").Until(() => Prefs.HasKey(ReminderKey), "the reminder").Tap("cardBack11");
        Assert.Same(CardArt.Backs[11], game.Table.cardBackSprite);
        Assert.False(Prefs.HasKey(ReminderKey));

        game.Until(() => Prefs.HasKey(ReminderKey), "the new reminder").Restart();
        Assert.Same(CardArt.Backs[11], game.Table.cardBackSprite);

        // The row opens scrolled to the chosen back.
        game.AwaitLobby().Tap("Card Backs").Wait(1);
        var row = CardAndBackDropPopUp.instance.Descendants().OfType<ScrollView>().Single();
        // The lower bound of at least 1 makes the check fail when the row can't scroll, where an
        // offset of 0 would otherwise equal MaxOffset.
        Assert.InRange(row.Offset, Math.Max(1, row.MaxOffset - 1), row.MaxOffset);
    }

    [Fact]
    public void A_stored_choice_that_has_no_picture_falls_back_to_the_first()
    {
        // The damaged file rules out the photo as well, so that no index stored below has a
        // picture.
        using var game = TestGame.Start(TestGame.Options.WithFile("CardCroppedImage.jpg", "damaged"));
        foreach (var index in (int[])[-1, 12, 99])
        {
            Prefs.SetInt(IndexKey, index);
            Assert.Same(CardArt.Backs[0], game.Restart().Table.cardBackSprite);
        }
    }

    [Fact]
    public void A_bad_file_or_a_cancelled_crop_leaves_the_backs_as_they_were()
    {
        using var game = TestGame.Start().SkipTutorials().Tap("Card Backs").Tap("cardBack2");
        var path = game.TakePhoto("photo.jpg");
        var photo = File.ReadAllBytes(path);
        game.Tap("Use a photo").Tap("photo.jpg").Tap("Cancel");

        // An empty file, plain text, half a photo and a header claiming a huge size must all be
        // refused with the same message.
        foreach (var bytes in (byte[][])[[], [.. "no picture"u8], photo[..(photo.Length / 2)], Claiming30000By30000(photo)])
        {
            File.WriteAllBytes(path, bytes);
            game.Tap("Use a photo").Stage.Input.DropFile(path);
            game.See("Can't use this file").Tap("OK");
        }

        Assert.Same(CardArt.Backs[2], game.Table.cardBackSprite);
        Assert.False(File.Exists(PhotoFile(game)));
    }

    [Fact]
    public void The_crop_is_what_the_frame_was_dragged_around()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.TakePhoto("sunset.jpg");
        game.Tap("Card Backs").Tap("Use a photo").Tap("sunset.jpg").See("Crop your photo");
        var area = game.Stage.Root.Descendants().OfType<CropArea>().Single();

        // Both drags go far past what the picture allows, and leave the smallest frame in the top right corner.
        Drag(new Vector2(area.Frame.Right, area.Frame.Bottom), new Vector2(-2000, -2000));
        Drag(new Vector2(area.Frame.MidX, area.Frame.MidY), new Vector2(20_000, -500));
        // The selection is in the picture's pixels: 920 to 1000 by 0 to 80 is an 80 by 80 frame
        // against the right and top edges of a picture 1000 wide.
        Assert.Equal(new SKRectI(920, 0, 1000, 80), SKRectI.Round(area.Selection));

        game.Tap("Crop").See("Your photo");
        using var back = SKBitmap.Decode(PhotoFile(game));
        // Blue over red over green is the sky's colour in that corner. Two points far apart show
        // that the crop fills the stored back.
        Assert.All([back.GetPixel(5, 5), back.GetPixel(200, 290)], sky => Assert.True(sky.Blue > sky.Red && sky.Red > sky.Green));

        // from is given in the crop area's own coordinates and transformed, while by is added
        // afterwards and so counts in canvas units.
        void Drag(Vector2 from, Vector2 by)
        {
            var (input, start) = (game.Stage.Input, Vector2.Transform(from, area.ToCanvas));
            input.MovePointer(start);
            input.Press();
            input.MovePointer(start + by);
            input.Release();
            game.Wait(1);
        }
    }

    [Fact]
    public void A_photo_taken_sideways_is_turned_upright()
    {
        using var wide = Filled(40, 20, SKColors.Red);
        using var jpg = wide.Encode(SKEncodedImageFormat.Jpeg, 90);
        var quarterTurnNote = Convert.FromHexString("FFE100224578696600004D4D002A00000008000101120003000000010006000000000000");

        // The note goes in behind the JPEG's two-byte start marker, ahead of the other segments,
        // and makes a picture of 40 by 20 come out as 20 by 40.
        using var photo = Pictures.Decode([.. jpg.Span[..2], .. quarterTurnNote, .. jpg.Span[2..]]);
        Assert.Equal((20, 40), (photo?.Width, photo?.Height));
    }

    /// <summary>
    /// Blue at alpha 128 has the weight 128/255, about 0.502. Red then falls from 255 to 127 (7F),
    /// blue rises to 128 (80), and alpha is mixed the same way between 255 and 128, which gives 191
    /// (BF). A missing mask counts as solid, while 254 already doesn't and leaves a clear pixel.
    /// </summary>
    [Theory]
    [InlineData(null, 0xBF7F0080)]
    [InlineData(255, 0xBF7F0080)]
    [InlineData(254, 0u)]
    public void The_watermark_blends_in_only_where_the_mask_is_solid(int? maskAlpha, uint expected)
    {
        using SKBitmap background = Filled(4, 4, SKColors.Red), watermark = Filled(2, 2, SKColors.Blue.WithAlpha(128));
        using var mask = maskAlpha is { } alpha ? Filled(8, 8, SKColors.White.WithAlpha((byte)alpha)) : null;
        var stamped = WaterMarkAndMask.AddWatermarkAndMask(background, watermark, mask);
        Assert.All(stamped.Pixels, pixel => Assert.Equal(expected, (uint)pixel));
    }

    [Fact]
    public void Pictures_can_be_kept_in_the_preferences_and_folders_made_where_they_have_a_parent()
    {
        using var game = TestGame.Start();
        using var picture = SKImage.FromBitmap(Filled(6, 3, SKColors.Red));
        SaveLoadSprite.WriteTextureToPreferences("kept", picture);
        Prefs.SetString("damaged", "not base 64!");
        string[] tags = ["kept", "damaged", "absent"];
        Assert.Equal([6, null, null], tags.Select(tag => SaveLoadSprite.ReadTextureFromPreferences(tag)?.Width));

        // The range drops what stands before the first separator, so the parts passed on are the
        // folder names below the root.
        var root = game.DataFolder.Split(Path.DirectorySeparatorChar)[1..];
        Assert.Null(SaveLoadSprite.GetPersistentDataPath([.. root, "absent", "files"]));
        // The parent exists this time, so the folder is made; GetFiles would throw if it weren't
        // there.
        Assert.Empty(Directory.GetFiles(Assert.IsType<string>(SaveLoadSprite.GetPersistentDataPath([.. root, "files"]))));
    }

    static string PhotoFile(GameDriver game) => Path.Combine(game.DataFolder, "CardCroppedImage.jpg");

    static SKBitmap Filled(int width, int height, SKColor color) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = [.. Enumerable.Repeat(color, width * height)] };

    /// <summary>
    /// Looks for the baseline frame header FF C0, which the photo must hold. Five bytes on, past
    /// the marker (2), the length (2) and the precision (1), come height and width in two bytes
    /// each, and 0x7530 is 30000.
    /// </summary>
    static byte[] Claiming30000By30000(byte[] jpg)
    {
        var size = jpg.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]) + 5;
        return [.. jpg[..size], 0x75, 0x30, 0x75, 0x30, .. jpg[(size + 4)..]];
    }
}
