/*
 * Declares the history panel as a Node with a GenrateHistoryObject that does nothing.
 */
namespace Blackjack.Game;

public sealed partial class SingleTHistoryPanel : Node
{
    public void GenrateHistoryObject() { }
}
