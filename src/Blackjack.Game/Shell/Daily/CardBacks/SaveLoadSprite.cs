/*
 * Stores pictures in the preferences as the Base64 text of a JPEG, copies images to opaque
 * bitmaps, and looks for a writable data folder. The folder search creates and probes real
 * directories, and reports the file errors it expects as null or false instead of throwing.
 */
namespace Blackjack.Game;

/// <summary>Keeps pictures in the preferences, and finds a folder that files can be kept in.</summary>
public static class SaveLoadSprite
{
    /// <summary>
    /// On Android the second path is tried only when the first gives null. Each read there repeats
    /// the search, disk access included.
    /// </summary>
    public static string? persistentDataPathInternal => !OperatingSystem.IsAndroid()
        ? Stage.Current.DataFolder
        : GetPersistentDataPath("storage", "emulated", "0", "Android", "data", Settings.Current.PackageId, "files")
            ?? GetPersistentDataPath("data", "data", Settings.Current.PackageId, "files");

    /// <summary>
    /// JPEG is lossy and has no alpha, so the picture read back is close to this one but not
    /// identical.
    /// </summary>
    public static void WriteTextureToPreferences(string tag, SKImage texture)
    {
        Prefs.SetString(tag, Convert.ToBase64String(Pictures.Encode(texture, SKEncodedImageFormat.Jpeg)));
        Prefs.Save();
    }

    public static SKImage? ReadTextureFromPreferences(string tag)
    {
        var text = Prefs.GetString(tag);
        // Base64 turns four characters into at most three bytes, so a buffer as long as the text
        // is large enough: 8 characters need 6 bytes at most.
        var bytes = new byte[text.Length];
        // Malformed text fails to convert, and empty text converts to a length of 0; both give
        // null.
        return Convert.TryFromBase64String(text, bytes, out var length) && length > 0
            ? Pictures.Decode(bytes.AsSpan(0, length))
            : null;
    }

    /// <summary>The same picture without its alpha channel.</summary>
    public static SKBitmap ToTexture2D(this SKImage texture)
    {
        var opaque = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(opaque);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(texture, 0, 0, SKSamplingOptions.Default);
        return opaque;
    }

    /// <summary>The folder with this path from the root, made if need be; null unless it can be written to.</summary>
    public static string? GetPersistentDataPath(params string[] components)
    {
        var path = Path.DirectorySeparatorChar + string.Join(Path.DirectorySeparatorChar, components);
        try
        {
            // CreateDirectory would make missing parents as well, so this check limits it to the
            // last folder of the path.
            if (Directory.GetParent(path) is not { Exists: true }) return null;
            Directory.CreateDirectory(path);
            if (IsDirectoryWritable(path)) return path;
            Log.Warning("persistent data path not writable: " + path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(failure.ToString());
        }

        return null;
    }

    public static bool IsDirectoryWritable(string path)
    {
        try
        {
            // Creating a file is the test itself; it is deleted as Dispose closes it.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
