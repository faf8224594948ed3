namespace Blackjack.Desktop;

/// <summary>Where one frame's time went. A frame that was not painted spent it all in its update.</summary>
/// <param name="Layout">Laying out the scene, shaping its text included.</param>
/// <param name="Flush">Handing the drawing to the graphics driver.</param>
/// <param name="Present">Showing the back buffer.</param>
public readonly record struct FrameTimes(
    bool Painted, TimeSpan Update, TimeSpan Layout = default, TimeSpan Drawing = default, TimeSpan Flush = default,
    TimeSpan Present = default)
{
    public TimeSpan Total => Update + Layout + Drawing + Flush + Present;
}
