using System.Text.Json;

namespace Blackjack.StandIns;

/// <summary>A stand-in's memory between runs. Losing it is never worth stopping the game for.</summary>
public sealed class JsonFile<T>(string path) where T : new()
{
    static readonly JsonSerializerOptions Json = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public T Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json) ?? new T() : new T();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} not read: {failure.Message}");
            return new T();
        }
    }

    /// <summary>
    /// Writes and reads a value in memory once, which reflection makes slow the first time: done on a worker while the
    /// game starts, it keeps that from the frame that first changes the file.
    /// </summary>
    public static bool Prepare(T sample) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(sample, Json), Json) != null;

    /// <summary>Hands the value to the stage's writer, which puts it on disk off the main loop and reports a failure.</summary>
    public void Write(T value) => Stage.Current.Files.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Json));
}
