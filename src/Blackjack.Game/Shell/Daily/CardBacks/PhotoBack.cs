namespace Blackjack.Game;

/// <summary>The card back made from a photo. Its file holds the bare photo, which is stamped as it is shown.</summary>
public static class PhotoBack
{
    const string CARD_CROPPED_IMAGE_NAME = "/CardCroppedImage.jpg";
    const int picked_image_width = 208, picked_image_height = 300;

    static string FilePath => Stage.Current.DataFolder + CARD_CROPPED_IMAGE_NAME;

    public static byte[] ToJpg(SKImage cropped)
    {
        using var scaled = TextureScale.Bilinear(cropped, picked_image_width, picked_image_height);
        return Pictures.Encode(scaled, SKEncodedImageFormat.Jpeg);
    }

    public static Sprite? FromJpg(byte[] jpg) => Stamp(Pictures.Decode(jpg));

    /// <summary>Null when there is no photo, or its file is damaged.</summary>
    public static Sprite? Load() => Stamp(Files.TryPending(FilePath, out var pending)
        ? pending == null ? null : Pictures.Decode(pending)
        : Pictures.Read(FilePath));

    /// <summary>Written off the main loop, in order with the other files.</summary>
    public static void Save(byte[] jpg) => Files.Write(FilePath, jpg);

    public static void Delete() => Files.Delete(FilePath);

    static FileWriter Files => Stage.Current.Files;

    static Sprite? Stamp(SKImage? photo)
    {
        if (photo == null) return null;
        using SKBitmap background = photo.DeCompress(), watermark = CardBackArt.Watermark(), mask = CardBackArt.Mask();
        photo.Dispose();
        WaterMarkAndMask.AddWatermarkAndMask(background, watermark, mask);
        var stamped = Sprite.FromImage("Photo", SKImage.FromBitmap(background));
        return CardArt.Card("Back-Photo", canvas => stamped.Paint(canvas, CardArt.Size.ToRect()));
    }
}
