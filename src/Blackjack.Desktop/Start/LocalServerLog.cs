using System.Collections.Concurrent;

namespace Blackjack.Desktop;

/// <summary>Carries the local server's complaints from its threads to the game's log, which belongs to the main loop.</summary>
sealed class LocalServerLog : Node
{
    readonly ConcurrentQueue<string> complaints = [];

    public void Post(string complaint) => complaints.Enqueue(complaint);

    protected override void Update()
    {
        while (complaints.TryDequeue(out var complaint)) Log.Error(complaint);
    }
}
