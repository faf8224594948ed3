/*
 * Runs the rating popup from opening to leaving. A tap on one of the first three stars closes it
 * after a short pause. A higher one records that the player has rated, opens the store and leaves
 * at once. These ways out and the Later button all end in Leave, which either hides the popup or
 * reloads the scene. The closing and settling routines are kept so that a later tap or opening can
 * cancel them.
 */
namespace Blackjack.Game;

/// <summary>Asks for stars. Four or five lead to the store, and end the asking for good.</summary>
public sealed partial class RateUsPopupPanel : Node
{
    /// <summary>
    /// Compared with a rating counted from 0, so 3 is the fourth star.
    /// </summary>
    const int LowestStoreRating = 3;

    Routine? closing, settling;

    public void OpenRateUsPopup()
    {
        // A second call while the popup is open must not empty the stars the player has just lit.
        if (rateUsPanel.Active) return;
        stars.Empty();
        rateUsPanel.Show();

        // A timer left from an earlier opening would cut the new wave short.
        settling?.Stop();
        popupAnimator.Active = true;
        settling = After(2.5, () => popupAnimator.Active = false);
    }

    /// <param name="rating">Counted from 0.</param>
    public void OnStarClicked(int rating)
    {
        SoundManager.instance.PlayButtonClickSound();
        stars.FillTo(rating);
        // The last tap decides: a third star followed within 0.6 s by a fifth cancels the close
        // and goes to the store.
        closing?.Stop();
        if (rating < LowestStoreRating)
        {
            closing = After(0.6, rateusPopupClose);
            return;
        }

        OnSubmitClicked();
        Attribution.Current.Event("sng_rate");
    }

    public void OnSubmitClicked()
    {
        // Saved before the store opens, so it holds even if the player does not come back. Any
        // value but 0 makes TryAskForRating refuse from then on.
        Prefs.SetInt(UIManager.HasRatedKey, 1);
        Prefs.Save();
        OpenStore();
        rateUsPanel.Active = false;
    }

    public void OnLaterButtonClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        closing?.Stop();
        Leave();
    }

    public void rateusPopupClose()
    {
        // Blocks taps during the 0.8 s shrink, when a star or Later could start a second way out.
        rateUsPanel.Interactable = false;
        popupPanel.ScaleTo(0, 0.8, Ease.InBack).OnComplete(Leave);
    }

    public void OpenStore()
    {
        Store.OpenApp();
        Leave();
    }

    protected override void Update()
    {
        // Opens the popup directly, past the deal count and date checks in TryAskForRating. The
        // focus test keeps a K typed into a field from opening it.
        if (Input.WasPressed(Key.K) && Stage.Current.Input.Focus == null) OpenRateUsPopup();
    }

    void Leave()
    {
        // A reload replaces hiding here, because leaving the popup is what ends the tutorial.
        if (Tutorial.isSingleTutoralActive) GameScene.Reload();
        else rateUsPanel.Hide();
    }
}
