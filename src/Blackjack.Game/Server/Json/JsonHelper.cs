namespace Blackjack.Game;

public static class JsonHelper
{
    /// <summary>Reads a reply whose top level is a bare array.</summary>
    public static T[]? FromJson<T>(string json) => RecordReader.Read<T[]>(json);
}
