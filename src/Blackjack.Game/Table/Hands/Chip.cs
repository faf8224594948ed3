/*
 * Draws a chip as a picture under a column of room logo and value. SetChip sets the picture and
 * whether the chip takes taps, then hands over to SetChipValue, which styles the face for the
 * current room. Of and Copy go through SetChip as well, so their chips ignore input.
 */
namespace Blackjack.Game;

/// <summary>A chip with its value. Only those in the tray can be tapped.</summary>
public sealed class Chip : Button
{
    readonly Image chipImage = new Image().FillBoth(), logoImage;
    readonly Label coinValueText;
    int value;

    public Chip(float diameter = ChipStack.ChipDiameter, Action? onClick = null) : base(onClick)
    {
        Size = new Vector2(diameter);
        logoImage = new Image(null, diameter * 0.19f).Hidden();
        coinValueText = new Label("", Theme.Strong.Sized(diameter * 0.28f)) { MaxWidth = diameter * 0.6f }.Tall(diameter * 0.34f);
        AddRange([chipImage, new Column { logoImage, coinValueText }]);
    }

    /// <summary>A chip to look at, not to tap.</summary>
    public static Chip Of(Sprite? picture, int value) =>
        new Chip().With(chip => chip.SetChip(picture, value, isFirstTime: false));

    public Chip Copy() => Of(chipImage.Sprite, value);

    /// <summary>
    /// The flag decides only about input: true lets the chip be tapped, false makes it ignore taps.
    /// </summary>
    public void SetChip(Sprite? picture, int value, bool isFirstTime)
    {
        (IgnoresInput, chipImage.Sprite) = (!isFirstTime, picture);
        SetChipValue(value);
    }

    public void SetChipValue(int value)
    {
        var room = Table.currentRoomIndex;
        this.value = value;
        logoImage.Active = room > 0;
        // Room 1 uses the first logo. Room 0 asks for index -1, which yields null instead of
        // throwing, and its logo is hidden anyway.
        logoImage.Sprite = UIManager.chipsLogoSprites.ElementAtOrDefault(room - 1);
        coinValueText.Text = room < 2 ? $"{value}" : ShortLabel(value);
    }

    public void EnableButton() => Interactable = true;

    public void DisableButton() => Interactable = false;

    /// <summary>
    /// From room 2 on, only the listed values get a label, such as 5K for 5,000; another value
    /// leaves the chip blank.
    /// </summary>
    static string ShortLabel(int value) => value switch
    {
        5_000 or 10_000 or 20_000 or 50_000 or 100_000 or 200_000 or 500_000 => $"{value / 1_000}K",
        1_000_000 or 2_000_000 => $"{value / 1_000_000}M",
        _ => "",
    };
}
