namespace Blackjack.Game;

public sealed partial class UserManager
{
    public string country = "", country_code = "";
}
