namespace Blackjack.Game;

public sealed partial class WithdrawProductHandler : Node
{
    public string selectedProductId = "";
}
