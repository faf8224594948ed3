namespace Blackjack.Game;

/// <summary>The popups of an earlier card game. No flow of this one opens them; the testers' page does.</summary>
public sealed class LegacyPopups : Node
{
    public LegacyPopups()
    {
        Fill = Axes.Both;
        AddRange(
        [
            new SplashPopUp(), new LevelUpPopup(), new FreeDailyBonusPopup(), new FreeCoinsPopup(), new ShopPopUp(),
            new ResetGamePopup(), new NotificationsPopup(), new RoomsPopup(), new SettingsPopUp(), new HowDidYouFindUsPopup(),
        ]);
    }
}
