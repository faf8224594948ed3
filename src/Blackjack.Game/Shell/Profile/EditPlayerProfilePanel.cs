/*
 * Holds a name and an avatar choice until the player saves, then sends both in one request. Awake
 * builds one cell per built-in avatar, and a tapped cell reports back to OnAvatarClick, which
 * moves the tick. PlayerProfilePanel.OnEditBtnClick supplies the current name and avatar at each
 * opening.
 */
namespace Blackjack.Game;

/// <summary>A new name and one of the built-in avatars, saved on the server.</summary>
public sealed partial class EditPlayerProfilePanel : Popup
{
    readonly List<ProfileAvatarClick> profileAvatarClicks = [];
    int profileDp_Number;

    public void OnInputFieldClick()
    {
        playerName.Text = "";
        ShowBlankNameNote();
        Stage.Current.Input.Focus = playerName;
    }

    /// <summary>
    /// Visits every cell, so ticking one clears the others. The cells come from Awake, which is why
    /// the opener activates the popup before calling this.
    /// </summary>
    public void OnAvatarClick(int avatatNumber)
    {
        profileDp_Number = avatatNumber;
        foreach (var cell in profileAvatarClicks)
        {
            if (cell.avatarIndex == avatatNumber) cell.AvatarSelected();
            else cell.AvatatUnSelected();
        }
    }

    public void OnSaveChnages()
    {
        var busy = UI.playerProfilePanel.loadingPanel;
        // The profile page's spinner doubles as a lock: while it is up, a second Save or Enter
        // sends nothing.
        if (busy.Active) return;

        SoundManager.instance.PlayButtonClickSound();
        // A blank or all-space name falls back to the account's name, so saving only a new avatar
        // still works.
        if (string.IsNullOrWhiteSpace(playerName.Text)) playerName.Text = Account.user_name;
        Log.Info("Playername. == " + playerName.Text);
        busy.Active = true;
        Api.RequestUserNameUpdate(playerName.Text, $"{profileDp_Number}");
    }

    public void GenrateAavtar()
    {
        foreach (var (index, avatar) in User.allProfileAvatars.Index())
        {
            profileAvatarClicks.Add(new ProfileAvatarClick(index, avatar));
            avatarGrid.Add(profileAvatarClicks[^1]);
        }
    }

    protected override void Awake() => GenrateAavtar();

    protected override void OnEnable()
    {
        // A Google player's name belongs to that account, so the field is locked.
        playerName.Interactable = User.loginType != LoginType.Google;
        ShowBlankNameNote();
    }

    // A blank name is not saved, and the player should know before saving that the old one stays.
    void ShowBlankNameNote()
    {
        blankNameNote.Active = string.IsNullOrWhiteSpace(playerName.Text);
        blankNameNote.Text = $"A name cannot be blank, so saving keeps {Account.user_name}";
    }
}
