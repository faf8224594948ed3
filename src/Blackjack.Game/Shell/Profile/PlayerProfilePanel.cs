namespace Blackjack.Game;

public sealed partial class PlayerProfilePanel : Page
{
    public readonly Image profile_Pic = new();
    public readonly Label playerName = new("", Theme.Body);
    public readonly Node loadingPanel = new();

    public void SetDataInText(int coin, int hourlyWinCount, int singleWinCount, int totalWinCount, string versionCode) { }
}
