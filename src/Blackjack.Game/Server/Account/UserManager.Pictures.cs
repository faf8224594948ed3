namespace Blackjack.Game;

public sealed partial class UserManager
{
    public IReadOnlyList<Sprite> allProfileAvatars => [Icons.User];

    public void SetProfilePicture(string profilePicUrl, Image profileImage, int user_dp_id) { }

    public void DownloadImageFromURL(string url, Image image) { }
}
