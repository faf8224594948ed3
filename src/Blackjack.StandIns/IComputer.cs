namespace Blackjack.StandIns;

/// <summary>What the stand-ins need of the operating system.</summary>
public interface IComputer
{
    /// <summary>Whether the game's server can be reached; always, while it is the local one.</summary>
    bool IsOnline { get; }

    string Region { get; }
    string PicturesFolder { get; }
    int MemoryMegabytes { get; }
    int ProcessorCount { get; }

    /// <summary>False when no program here opens such an address.</summary>
    bool Open(Uri address);
}
