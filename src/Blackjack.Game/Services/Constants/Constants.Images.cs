namespace Blackjack.Game;

public static partial class Constants
{
    public static Sprite? LoadImageFromLocal(string imagePath) =>
        File.Exists(imagePath) && Pictures.Decode(File.ReadAllBytes(imagePath)) is { } image
            ? Sprite.FromImage(Path.GetFileName(imagePath), image)
            : null;

    /// <summary>Saves a picture in the data folder under the last part of its address, unless that file exists.</summary>
    public static async Task DownloadImage(string url, bool isToEncodeInJpg)
    {
        var name = url.Split('?')[0].Split('/')[^1];
        if (!IsPlainFileName(name)) return;
        var path = Path.Combine(Stage.Current.DataFolder, name);
        if (Path.Exists(path)) return;

        var reply = await WebCall.Get(url).Send();
        using var image = reply.IsSuccess ? Pictures.Decode(reply.Body) : null;
        if (image == null) return;
        AtomicFile.Write(path, Pictures.Encode(image, isToEncodeInJpg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png));
    }

    // An address must not choose the folder: no separators, drive letters or dot names.
    static bool IsPlainFileName(string name) =>
        name.Trim('.', ' ').Length > 0 && name.IndexOfAny(['\\', ':', .. Path.GetInvalidFileNameChars()]) < 0;
}
