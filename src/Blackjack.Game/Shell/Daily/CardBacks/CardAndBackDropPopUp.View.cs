/*
 * Builds the card back popup and keeps its picture, caption and marker in step with the choice.
 * The constructor makes one button for each built-in back and a last one for the photo, so a
 * button's index is also its index in cardBackSprites. A tap runs Choose, which goes through
 * SetCardBackSprite to ShowChoice.
 */
namespace Blackjack.Game;

public sealed partial class CardAndBackDropPopUp
{
    const float ThumbnailWidth = 150, PreviewWidth = 250;

    static readonly IReadOnlyList<Sprite> backgroundSymbolSprites = Zodiac.Signs;

    readonly Image backgroundSymbolImage = new(null, 340) { Tint = Theme.Amber.Faded(0.3f) };
    readonly Image previewImage = new() { Width = PreviewWidth, Rotation = 5 }, photoImage = new() { Width = ThumbnailWidth };
    readonly Label choiceText = new("", Theme.Prize), signNote = new("", Theme.Note);
    readonly Node cardBackSelectionTransform = new Node().FillBoth().On(CardBackArt.Marker).FloatAt(Anchor.Center);
    readonly Node choiceRow;
    readonly Button[] cardBackButtons;
    readonly ScrollView cardBackScrollview;

    public CardAndBackDropPopUp()
    {
        Image[] thumbnails = [.. CardArt.Backs.Select(back => new Image(back) { Width = ThumbnailWidth }), photoImage];
        cardBackButtons = [.. thumbnails.Select(Choice)];
        // Hidden until FillPhotoSlot supplies a sprite, because cardBackSprites has no entry at
        // this index before then.
        cardBackButtons[PhotoSlot].Active = false;
        cardBackButtons[0].Add(cardBackSelectionTransform);
        choiceRow = new Row(gap: 6) { Children = cardBackButtons }.Padded(20, 0);
        cardBackScrollview = new ScrollView(choiceRow, horizontal: true);

        // The lambda is needed: with its optional parameter, ClosePopUp does not convert to an
        // Action by itself.
        contentTransform.Add(new Dialog("Card Backs", onClose: () => ClosePopUp())
        {
            PopsIn = false,
            Children =
            [
                new Node { new Image(Theme.GoldGlow, 640), new Row(gap: -40) { backgroundSymbolImage, previewImage } }.Tall(460),
                new Column { choiceText, signNote },
                cardBackScrollview.FillWidth().Tall(300).On(Theme.Well),
                new Button("Use a photo", Theme.Blue, PickImageForCardBack, Icons.Photo)
                    .Named("cardBackPhotoAlbumButton").FillWidth(),
            ],
        });
    }

    Button Choice(Image thumbnail, int index) =>
        new Button(() => Choose(index)) { thumbnail }.Padded(12, 12).Named($"cardBack{index}");

    /// <summary>
    /// The index must already have a sprite, so the photo slot is valid only after FillPhotoSlot.
    /// </summary>
    void ShowChoice(int index)
    {
        previewImage.Sprite = cardBackSprites[index];
        (choiceText.Text, signNote.Text) = index == PhotoSlot
            ? ("Your photo", "With a photo, your horoscope is that of Aries")
            : (Constants.FirebaseRealtimeDatabase.horoscopeNames[index], "Your card back is also your horoscope sign");
        // Ends a slide still under way, which would otherwise go on moving the marker after it has
        // changed parent.
        cardBackSelectionTransform.KillTweens();
        cardBackSelectionTransform.Reparent(cardBackButtons[index]);
        cardBackSelectionTransform.MoveTo(Vector2.Zero, MarkerMoveTime);
    }
}
