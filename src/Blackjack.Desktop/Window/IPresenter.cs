namespace Blackjack.Desktop;

/// <summary>Paints the stage into the window's back buffer.</summary>
interface IPresenter : IDisposable
{
    /// <summary>Returns how long the paint took: laying out, drawing, and handing over to the driver.</summary>
    (TimeSpan Layout, TimeSpan Drawing, TimeSpan Flush) Paint(SKSizeI size);

    /// <summary>Starts with the art that another renderer has drawn meanwhile.</summary>
    void TakeArtFrom(Renderer prepared);

    /// <summary>
    /// Shows only what the last paint changed, where that is cheaper than a swap; false where the whole back buffer must
    /// be swapped instead.
    /// </summary>
    bool ShowChanges();
}
