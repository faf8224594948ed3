/*
 * Sizes the lobby's lower panel, tab bar and top light from the display's pixels, density and
 * shape. Banner heights start in dp, become pixels through the screen's dpi, and become canvas
 * units through the canvas scale factor. DownPanelPositionSet has to be told which network's
 * banner is on show, as the two are measured differently.
 */
namespace Blackjack.Game;

// Fits the lobby to the screen's safe area, shape and banner.
public sealed partial class MainMenuPanel
{
    const float GoogleBannerDp = 50, DpPerInch = 160;

    /// <summary>How far the bottom panel reaches above each network's banner.</summary>
    const float RoomAboveGoogle = 193 + 20, RoomAboveAppLovin = 365;

    const float smallDeviceScale = 1.1f, mediumDeviceScale = 1, largeDeviceScale = 0.85f;

    static Display Screen => Stage.Current.Display;

    /// <summary>Sizes the bottom panel for the banner on show, and stands the tabs on top of that banner.</summary>
    public void DownPanelPositionSet(bool isAppLovin)
    {
        // For Google at 320 dpi, 50 dp make 100 pixels; at a scale factor of 2 that is 50 units,
        // and the panel is 50 + 213 = 263 high.
        var bannerPixels = isAppLovin ? AdaptiveBannerDp * Screen.Dpi / DpPerInch : GetGoogleBannerHeightInPixels();
        var bannerUnits = ConvertPixelsToUIUnits(bannerPixels);
        menuBottomPanel.Position = Vector2.Zero;
        menuBottomPanel.Height = isAppLovin ? GetAdaptivePanelHeight(bannerPixels + 10) : bannerUnits + RoomAboveGoogle;
        // The larger value wins, so a small banner never pulls the tabs below the room reserved
        // for it.
        tabBar.Spaced(bottom: Math.Max(BannerRoom, bannerUnits));
        if (isAppLovin) return;

        Log.Info("=== BANNER DEBUG ===");
        Log.Info($"Screen.dpi: {Screen.Dpi}");
        Log.Info($"Screen.height (px): {Screen.Height}");
        Log.Info($"Banner DP stored: {GoogleBannerDp}");
        Log.Info($"Banner Pixels: {bannerPixels}");
        Log.Info($"Canvas scaleFactor: {UI.canvasScaler.scaleFactor}");
        Log.Info($"Banner UI Units: {bannerUnits}");
        Log.Info($"Final panel sizeDelta.y: {menuBottomPanel.Height}");
    }

    public void ApplyScaleByResolution()
    {
        // The cast matters: whole-number division would give 0 for a portrait screen. A 1080 by
        // 2400 screen gives 0.45 and a fill of 1.1, 1080 by 1920 gives 0.5625 and 1, and 1536 by
        // 2048 gives 0.75 and 0.85. Exactly 0.5 falls to the middle case.
        var aspect = (float)Screen.Width / Screen.Height;
        var (fill, device) = aspect switch
        {
            < 0.5f => (smallDeviceScale, "Very Tall Device (likely 20:9 or taller)"),
            < 0.6f => (mediumDeviceScale, "Standard Tall Device (18:9 to 16:9)"),
            _ => (largeDeviceScale, "Tablet or Landscape Device"),
        };
        Log.Info($"Aspect Ratio = {aspect}");
        tournamentConentImage.FillAmount = fill;
        Log.Info(device);
    }

    protected override void Awake()
    {
        UI.ApplySafeAreaToObject(uperSideObject, new Vector2(0, 10), applyToHeight: true, placeAtBottom: false);
        UI.ApplySafeAreaToObject(oferWallPanelRect, new Vector2(0, 10), applyToHeight: false, placeAtBottom: false);
    }

    /// <summary>
    /// Passes the screen width in dp: 1080 pixels at 480 dpi are 360.
    /// </summary>
    static float AdaptiveBannerDp => Service<IAppLovinSdk>().GetAdaptiveBannerHeight(Screen.Width * DpPerInch / Screen.Dpi);

    /// <summary>
    /// The room above the banner grows with the screen's height relative to the reference height,
    /// and the result stays between 100 and 3000.
    /// </summary>
    static float GetAdaptivePanelHeight(float bannerHeight) =>
        Math.Clamp(Screen.Height / UI.canvasScaler.referenceResolution.Y * RoomAboveAppLovin + bannerHeight, 100, 3000);

    static float GetGoogleBannerHeightInPixels() => Screen.Dpi / DpPerInch * GoogleBannerDp;

    static float ConvertPixelsToUIUnits(float pixels) => pixels / UI.canvasScaler.scaleFactor;
}
