namespace Blackjack.Engine;

/// <summary>The surface the canvas is shown on. The canvas is fitted into it whole, and is "the screen" to the game.</summary>
public sealed class Display
{
    const float PhoneWidthInDp = 360, DpPerInch = 160;

    public SKSizeI SurfaceSize { get; set; } = new(540, 960);

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min(SurfaceSize.Width / Canvas.Width, SurfaceSize.Height / Canvas.Height);

    public int Width => (int)MathF.Round(Canvas.Width * Scale);
    public int Height => (int)MathF.Round(Canvas.Height * Scale);

    /// <summary>The density of a phone with this many pixels, so that sizes in dp keep their share of the canvas.</summary>
    public float Dpi => Width / PhoneWidthInDp * DpPerInch;

    /// <summary>Pixels hidden by a notch or a system bar. A window has none.</summary>
    public Insets UnsafeEdges { get; set; }

    /// <summary>Frames per second to aim for; null leaves it to the host.</summary>
    public int? TargetFrameRate { get; set; }

    /// <summary>Screen refreshes per frame; 0 turns vertical sync off.</summary>
    public int VSyncCount { get; set; }

    /// <summary>Where the canvas's top left corner lies on the surface.</summary>
    public Vector2 Origin => new((SurfaceSize.Width - Width) / 2, (SurfaceSize.Height - Height) / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;
}
