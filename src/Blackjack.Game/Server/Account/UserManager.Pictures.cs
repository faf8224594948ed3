using System.Runtime.CompilerServices;

namespace Blackjack.Game;

public sealed partial class UserManager
{
    const int LargestPictureBytes = 2 << 20, LargestPicturePixels = 2048 * 2048;

    /// <summary>Rows are reused, so a slow download must not land on an image that shows someone else by now.</summary>
    readonly ConditionalWeakTable<Image, Routine> downloads = [];

    public IReadOnlyList<Sprite> allProfileAvatars => Avatars.All;

    /// <param name="profilePicUrl">A web address, an avatar's index, or empty for the avatar <paramref name="user_dp_id"/>.</param>
    public void SetProfilePicture(string profilePicUrl, Image profileImage, int user_dp_id)
    {
        if (downloads.Remove(profileImage, out var earlier)) earlier.Stop();
        if (profilePicUrl.StartsWith("http", StringComparison.OrdinalIgnoreCase))
        {
            profileImage.Sprite ??= Avatar(user_dp_id) ?? allProfileAvatars[0];
            downloads.Add(profileImage, Run(() => DownloadImageFromURL(profilePicUrl, profileImage)));
        }
        else if (profilePicUrl.Length == 0)
        {
            profileImage.Sprite = Avatar(user_dp_id) ?? allProfileAvatars[0];
        }
        else
        {
            var isIndex = int.TryParse(profilePicUrl, out var index);
            var avatar = isIndex ? Avatar(index) : null;
            if (avatar == null) Log.Info(isIndex ? "DP ID out of range, using default." : "Invalid profile pic value, using default.");
            profileImage.Sprite = avatar ?? allProfileAvatars[0];
        }
    }

    /// <summary>A download that fails leaves the image as it was.</summary>
    static async Task DownloadImageFromURL(string url, Image image)
    {
        var reply = await (WebCall.Get(url) with { MaxReplyBytes = LargestPictureBytes }).Send();
        if (!reply.IsSuccess)
        {
            Log.Error($"Failed to download profile pic: {reply.Error ?? $"{reply.Outcome} {reply.Status}"}");
            return;
        }

        var photo = await Stage.Current.Offload(() => Task.FromResult(Pictures.Decode(reply.Body, LargestPicturePixels)));
        if (image.IsDestroyed) Log.Info("[DownloadImage] Image destroyed before assigning sprite");
        else if (photo == null) Log.Error("[DownloadImage] Downloaded texture is null");
        else image.Sprite = Avatars.FromPhoto(photo);
    }

    Sprite? Avatar(int index) => allProfileAvatars.ElementAtOrDefault(index);
}
