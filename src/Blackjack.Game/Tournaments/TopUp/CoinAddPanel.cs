namespace Blackjack.Game;

public sealed partial class CoinAddPanel : Popup
{
    public readonly Button addCoinButton = new();
    public readonly Node ingameCoinButtonCanvas = new();
    public bool isFromIngame;

    public void NoadsGiveReward() { }
}
