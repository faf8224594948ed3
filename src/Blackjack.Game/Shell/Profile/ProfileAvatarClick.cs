/*
 * A grid cell that shows one avatar and a checkmark over it. A tap does not tick the cell itself:
 * it goes to the editor, which ticks this cell and clears the rest.
 */
namespace Blackjack.Game;

/// <summary>One avatar to choose in the profile editor.</summary>
public sealed class ProfileAvatarClick : Button
{
    /// <summary>
    /// Static, so the cells share one drawing. The badge circle, centred at 150 with radius 30,
    /// ends exactly at the sprite's edge of 180.
    /// </summary>
    static readonly Sprite Checkmark = Sprite.Drawing("AvatarCheckmark", 180, 180, canvas =>
    {
        canvas.StrokeCircle(90, 90, 85, Theme.Good, 10);
        canvas.FillCircle(150, 150, 30, Theme.GreenColors);
        Icons.Check.Paint(canvas, Sketch.Around(150, 150, 19));
    });

    /// <summary>
    /// Also the number that the editor sends to the server as the chosen avatar.
    /// </summary>
    public readonly int avatarIndex;

    readonly Image avatarImage = new(null, 164), checkmark = new Image(Checkmark, 180).Hidden();

    public ProfileAvatarClick(int index, Sprite avatar)
    {
        (avatarIndex, avatarImage.Sprite, Name) = (index, avatar, $"avatar{index}");
        Clicked += OnAvatarClick;
        AddRange([avatarImage, checkmark]);
    }

    /// <summary>
    /// The checkmark's visibility is the only record of the selection, so the two cannot disagree.
    /// </summary>
    public bool isSelected => checkmark.Active;

    public void AvatarSelected() => checkmark.Active = true;

    public void AvatatUnSelected() => checkmark.Active = false;

    public void OnAvatarClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        // Tapping the ticked avatar again plays the click and changes nothing.
        if (!isSelected) UI.editPlayerProfilePanel.OnAvatarClick(avatarIndex);
    }
}
