namespace Blackjack.Game;

/// <summary>Gives an icon the emblem of the player's currency each time it is shown.</summary>
public sealed class RupeesIconHandler(Image icon) : Node
{
    public Sprite rupees = Emblems.Rupee, doller = Emblems.Dollar;

    protected override void OnEnable() => icon.Sprite = Account.IsInIndia ? rupees : doller;
}
