namespace Blackjack.Game;

/// <summary>The player's picture, name, coins and wins. Its logo is the testers' switch for the log viewer.</summary>
public sealed partial class PlayerProfilePanel : MenuPage
{
    const int TapsToShowLog = 15, TapsToHideLog = 5;

    int clickinLogo;

    public void SetDataInText(int coin, int hourlyWinCount, int singleWinCount, int totalWinCount, string versionCode)
    {
        coinText.Text = $"{coin}";
        hourlyWinText.Text = $"{hourlyWinCount}";
        singleWinText.Text = $"{singleWinCount}";
        totalWinText.Text = $"{totalWinCount}";
        versionText.Text = $"Version {versionCode}";
    }

    public void OnEditBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        var editor = UI.editPlayerProfilePanel;
        editor.playerName.Text = playerName.Text;
        editor.Active = true;

        // A tick left on an abandoned choice would show one avatar and save another.
        editor.OnAvatarClick(Account.user_dp_id);
    }

    public void OnLogoClick()
    {
        var debugLogManager = LogViewer.instance;
        if (++clickinLogo < (debugLogManager.IsVisible ? TapsToHideLog : TapsToShowLog)) return;
        debugLogManager.IsVisible = !debugLogManager.IsVisible;
        clickinLogo = 0;
    }

    protected override void OnEnable()
    {
        // A Google player's name comes from the account.
        noteText.Active = User.loginType == LoginType.Google;
        editBtn.Interactable = !noteText.Active;
    }
}
