namespace Blackjack.Playtest;

/// <summary>The same computer on every machine, which notes what it is asked to open.</summary>
public sealed class VirtualComputer(string region, string picturesFolder) : IComputer
{
    public List<Uri> Opened { get; } = [];
    public bool IsOnline { get; set; } = true;
    public string Region => region;
    public string PicturesFolder => picturesFolder;
    public int MemoryMegabytes => 8192;
    public int ProcessorCount => 8;

    /// <summary>False for a computer with no browser and no mail program.</summary>
    public bool CanOpen { get; set; } = true;

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return CanOpen;
    }
}
