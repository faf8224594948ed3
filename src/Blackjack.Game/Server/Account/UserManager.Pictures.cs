/*
 * Puts a profile picture on an image, either a built-in avatar or a photo from the web.
 * SetProfilePicture stops the image's earlier download, then chooses by the form of the text it is
 * given. A web photo is fetched and decoded under size limits, and assigned only if the image
 * still exists. The downloads table remembers the routine last started for each image.
 */
using System.Runtime.CompilerServices;

namespace Blackjack.Game;

public sealed partial class UserManager
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes for the download; the pixel limit is 4,194,304 for the
    /// decoded picture.
    /// </summary>
    const int LargestPictureBytes = 2 << 20, LargestPicturePixels = 2048 * 2048;

    /// <summary>Rows are reused, so a slow download must not land on an image that shows someone else by now.</summary>
    readonly ConditionalWeakTable<Image, Routine> downloads = [];

    public IReadOnlyList<Sprite> allProfileAvatars => Avatars.All;

    /// <param name="profilePicUrl">A web address, an avatar's index, or empty for <paramref name="user_dp_id"/>.</param>
    public void SetProfilePicture(string profilePicUrl, Image profileImage, int user_dp_id)
    {
        // Comes before the choice, so that switching to an avatar also stops a download. Add would
        // throw if the image were still in the table.
        if (downloads.Remove(profileImage, out var earlier)) earlier.Stop();
        if (profilePicUrl.StartsWith("http", StringComparison.OrdinalIgnoreCase))
        {
            // Fills in an avatar only where the image has no sprite yet; otherwise the present one
            // stays until the photo is ready.
            profileImage.Sprite ??= Avatar(user_dp_id);
            downloads.Add(profileImage, Run(() => DownloadImageFromURL(profilePicUrl, profileImage)));
        }
        else if (profilePicUrl.Length == 0)
        {
            profileImage.Sprite = Avatar(user_dp_id);
        }
        else
        {
            profileImage.Sprite = AvatarNamed(profilePicUrl);
        }
    }

    /// <summary>A download that fails leaves the image as it was.</summary>
    static async Task DownloadImageFromURL(string url, Image image)
    {
        if (image.IsDestroyed)
        {
            Log.Info("[DownloadImage] Image reference is null before request");
            return;
        }

        var reply = await (WebCall.Get(url) with { MaxReplyBytes = LargestPictureBytes }).Send();
        if (!reply.IsSuccess)
        {
            Log.Error($"Failed to download profile pic: {reply.Error ?? $"{reply.Outcome} {reply.Status}"}");
            return;
        }

        var photo = await Stage.Current.Offload(() => Task.FromResult(Pictures.Decode(reply.Body, LargestPicturePixels)));
        // Checked again because the image may have been destroyed during the download or the
        // decoding.
        if (image.IsDestroyed) Log.Info("[DownloadImage] Image destroyed before assigning sprite");
        else if (photo == null) Log.Error("[DownloadImage] Downloaded texture is null");
        else image.Sprite = Avatars.FromPhoto(photo);
    }

    /// <summary>
    /// A negative index or one past the end yields null and so the first avatar; the list must hold
    /// at least one.
    /// </summary>
    Sprite Avatar(int index) => allProfileAvatars.ElementAtOrDefault(index) ?? allProfileAvatars[0];

    Sprite AvatarNamed(string value)
    {
        // Text that is no number leaves index at 0. Both branches only log, since Avatar handles
        // the fallback: "abc" and "-1" each give the first avatar.
        if (!int.TryParse(value, out var index)) Log.Info("Invalid profile pic value, using default.");
        else if (index < 0 || index >= allProfileAvatars.Count) Log.Info("DP ID out of range, using default.");
        return Avatar(index);
    }
}
