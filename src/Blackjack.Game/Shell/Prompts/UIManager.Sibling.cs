namespace Blackjack.Game;

// What the sibling app's server has said about this device.
public sealed partial class UIManager
{
    public int completedGameCounter;

    /// <summary>This game was installed from the sibling app's promotion.</summary>
    public bool ispreinstall;

    public void LoadEarnObj(BjDataWrapper reply) => ispreinstall = reply.bjData.preInstall;
}
