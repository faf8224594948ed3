namespace Blackjack.Game;

/// <summary>The whole content of the Earn More tab: it fills the node it is put in.</summary>
public sealed partial class OferWallPanel : Node
{
    public readonly Label ComingsoonTxt = new("", Theme.Body);

    /// <summary>The tab hint, which shows while this card is hidden: the menu puts it in the Earn More tab's button.</summary>
    public readonly Node TabHint = new();

    public bool IsOfferwallOpenby_Day;
    public string InstallDate = "";

    public void SetofferwallData() { }

    public void SetactiveHand(bool value) { }

    public void IsAnimateCoin() { }
}
