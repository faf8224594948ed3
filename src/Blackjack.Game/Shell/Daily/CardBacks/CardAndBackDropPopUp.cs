using Keys = Blackjack.Game.Constants.PreferenceKeys;

namespace Blackjack.Game;

/// <summary>Chooses the back of the cards: one of the twelve signs, or a photo.</summary>
public sealed partial class CardAndBackDropPopUp : PopUpsParent
{
    const double MarkerMoveTime = 0.2;

    static readonly int PhotoSlot = CardArt.Backs.Count;

    public bool isPopupOpened;

    /// <summary>The photo slot, which is the last, exists only once there is a photo.</summary>
    readonly List<Sprite> cardBackSprites = [.. CardArt.Backs];

    public static CardAndBackDropPopUp instance => Find<CardAndBackDropPopUp>();

    static IImageCropper Cropper => Service<IImageCropper>();

    int StoredIndex =>
        Prefs.GetInt(Keys.LAST_SELECTED_CARD_BACK_INDEX) is >= 0 and var index && index < cardBackSprites.Count ? index : 0;

    public override void OpenPopUp()
    {
        base.OpenPopUp();
        isPopupOpened = true;
        cardBackScrollview.Offset = cardBackScrollview.MaxOffset * StoredIndex / (cardBackSprites.Count - 1);
        StartRoutine(DrawThumbnailsAhead);
    }

    public override void ClosePopUp(Action? action = null)
    {
        base.ClosePopUp(action);
        SoundManager.instance.PlayButtonClickSound();
        isPopupOpened = false;
    }

    public void SetCardBackSprite(int index, bool is_first_time, bool isToPlaySound)
    {
        if (isToPlaySound) SoundManager.instance.PlayButtonClickSound();
        SetBackgroundSymbolSprite(index);
        Table.SetCardBackSprite(cardBackSprites[index]);
        ShowChoice(index);
        Prefs.SetInt(Keys.LAST_SELECTED_CARD_BACK_INDEX, index);
        if (is_first_time) return;

        InAppNotificationManager.Instance.CancelNotification(Keys.NOTIFICATION_HOROSCOPE_ID);
        InAppNotificationManager.Instance.SafeScheduleNotifications();
    }

    public void SetBackgroundSymbolSprite(int index)
    {
        backgroundSymbolImage.Sprite = backgroundSymbolSprites.ElementAtOrDefault(index);
        backgroundSymbolImage.Active = backgroundSymbolImage.Sprite != null;
    }

    public void PickImageForCardBack()
    {
        SoundManager.instance.PlayButtonClickSound();
        Run(async () => await PickedImagePath(await Service<IGalleryPicker>().PickImage(title: "")));
    }

    public async Task PickedImagePath(string path)
    {
        if (!File.Exists(path)) return;
        using var user_picked_image_texture = await WhileBusy(() => Pictures.Read(path));
        if (user_picked_image_texture == null)
        {
            UI.messagePanel.ShowMessage("Can't use this file", "It is damaged, too large or not a picture.");
            return;
        }

        if (Cropper.IsOpen) return;
        using var cropped = await WhileBusy(Cropper.Crop(user_picked_image_texture));
        if (cropped == null) return;

        // Stamping the photo is a pass over every pixel: off the main loop, as the scaling is.
        var (jpg, stamped) = await WhileBusy(() =>
        {
            var jpg = PhotoBack.ToJpg(cropped);
            return (jpg, PhotoBack.FromJpg(jpg));
        });
        if (stamped is not { } photo) return;
        FillPhotoSlot(photo);
        Choose(PhotoSlot);
        PhotoBack.Save(jpg);
    }

    /// <summary>
    /// Has the thumbnails out of view drawn beside the frames once the popup is up: a choice scrolls the row to it, and
    /// the frame would draw those that come into view. The large pictures of every choice would take half the cache.
    /// </summary>
    async Task DrawThumbnailsAhead()
    {
        // The popup waits for its own art, not for this.
        await Until(() => !isPopupOpened || choiceRow is { IsShown: true, IsWithinHeldBack: false });
        if (isPopupOpened) Stage.Current.DrawInBackground(choiceRow);
    }

    protected override void Start()
    {
        if (PhotoBack.Load() is { } photo) FillPhotoSlot(photo);
        SetCardBackSprite(StoredIndex, is_first_time: true, isToPlaySound: false);
    }

    /// <summary>A large photo takes a moment, in which a second one must not be picked.</summary>
    Task<T> WhileBusy<T>(Func<T> work) => WhileBusy(Stage.Current.Offload(() => Task.FromResult(work())));

    async Task<T> WhileBusy<T>(Task<T> work)
    {
        contentTransform.Interactable = false;
        try
        {
            return await work;
        }
        finally
        {
            contentTransform.Interactable = true;
        }
    }

    void Choose(int index)
    {
        SetCardBackSprite(index, is_first_time: false, isToPlaySound: true);
        cardBackScrollview.ScrollTo(cardBackButtons[index]);
    }

    void FillPhotoSlot(Sprite photo)
    {
        if (cardBackSprites.Count > PhotoSlot) cardBackSprites.RemoveAt(PhotoSlot);
        cardBackSprites.Add(photo);
        (photoImage.Sprite, cardBackButtons[PhotoSlot].Active) = (photo, true);
    }
}
