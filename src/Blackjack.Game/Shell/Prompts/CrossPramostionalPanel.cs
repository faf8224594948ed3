/*
 * Shows a reward and leads the player to another app. Each enabling picks the offer by country and
 * replays the entrance, which ends in a pulsing Claim button. Claiming tries to launch the app,
 * falls back to its store page, and closes the panel. Disabling stops the animations, including
 * the endless pulse.
 */
namespace Blackjack.Game;

/// <summary>Sends a player who has finished five games on to the sibling app.</summary>
public sealed partial class CrossPramostionalPanel : Popup
{
    const float fadeDuration = 0.35f, scaleDuration = 0.35f, punchScale = 0.15f, punchDuration = 0.2f;

    Tween? claimLoopTween;

    public void OnClaimButtonClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        OnPlayButtonClick();
        Active = false;
    }

    public void OnPlayButtonClick()
    {
        var sibling = Settings.Current.SiblingPackageId;
        try
        {
            // Only a successful launch returns here. A false result or an exception goes on to the
            // store page, so the tap still leads somewhere.
            if (Device.Current.TryLaunchApp(sibling)) return;
        }
        catch (Exception failure)
        {
            Log.Warning("[OnPlayButtonClick] Safe catch: " + failure.Message);
        }

        OpenStore(sibling);
    }

    public void OpenStore(string packageName) => Store.OpenPage(packageName);

    public void PlayAnimation()
    {
        StopAnimation();
        // A pulse that was cut short can leave the button anywhere between 1 and 1.08.
        claimButton.Scale = 1;
        foreach (var piece in animatedObjects) piece.Scale = 0;
        Opacity = 0;
        this.FadeTo(1, fadeDuration);
        Sequence(async () =>
        {
            // Each piece takes 0.35 seconds to grow plus a 0.05 wait, so the four are in after
            // about 1.6 seconds and the pulse begins.
            foreach (var piece in animatedObjects)
            {
                await piece.ScaleTo(1, scaleDuration, Ease.Flash);
                // Not awaited: the 0.2 second punch plays on while the next piece starts.
                _ = piece.PunchScale(punchScale, punchDuration);
                await Wait(0.05);
            }

            StartClaimButtonLoop();
        });
    }

    public void StartClaimButtonLoop()
    {
        // Kills any earlier pulse first, so that two loops never drive the same scale.
        claimLoopTween?.Kill();
        claimButton.Scale = 1;
        claimLoopTween = claimButton.ScaleTo(1.08f, 0.6, Ease.InOutQuad).Loop(LoopKind.Yoyo);
    }

    protected override void OnEnable()
    {
        var country = User.country_code;
        if (country is "US" or "IN") Log.Info("Show Cross Promotional Panel");
        // A country other than US or IN, or none, gets the gift without a cash amount.
        DrawOffer(country switch { "US" => USCash, "IN" => INCash, _ => OtherCash });
        PlayAnimation();
    }

    protected override void OnDisable() => StopAnimation();

    void StopAnimation()
    {
        KillTweens();
        // The pulse belongs to claimButton, not to this panel, so it is killed by its own handle.
        claimLoopTween?.Kill();
    }
}
