namespace Blackjack.Engine;

public sealed partial class Stage
{
    // Enough for a screen's worth; a stage that is never painted keeps no more.
    const int MostAhead = 64, MostInBackground = 256;

    // Seconds: a screen comes late by no more than this, whatever its art.
    const double MostHeldBack = 0.25;

    readonly HashSet<Type> keptScreens = [];
    readonly List<Node> opening = [];
    readonly List<(Sprite Sprite, Vector2 Size, int Oversample)> keptArt = [];

    /// <summary>Set where a window shows the frames as they come, so that art asked for in the background gets drawn.</summary>
    public bool ShowsFrames { get; set; }

    /// <summary>Whether art asked for in the background is still on its way to the cache.</summary>
    internal bool IsDrawingInBackground => DrawingInBackground != null || ArtInBackground.Count > 0;

    /// <summary>What the next painted frame draws with its own new art; it empties the list.</summary>
    internal List<(Sprite Sprite, Vector2 Size)> ArtAhead { get; } = [];

    /// <summary>What a renderer draws on workers beside its frames, at a multiple of its density; it empties the list.</summary>
    internal List<(Sprite Sprite, Vector2 Size, int Oversample)> ArtInBackground { get; } = [];

    /// <summary>
    /// The art in the background being drawn, for whichever renderer paints next: the one that prepares a window's first
    /// frame may start it, and the window's own take it.
    /// </summary>
    internal Task<BackgroundArt.Drawn>? DrawingInBackground { get; set; }

    /// <summary>
    /// Has a sprite drawn at a size in canvas units with the next painted frame's new art, side by side on worker threads,
    /// for what will show it soon: so that the frame that shows it does not draw it alone.
    /// </summary>
    public void DrawAhead(Sprite sprite, Vector2 size)
    {
        if (ArtAhead.Count < MostAhead) ArtAhead.Add((sprite, size));
    }

    /// <summary>
    /// Has a sprite drawn at a size in canvas units on a worker thread while frames go on, for what may show it in a
    /// while: a screen about to open behind something that waits. A frame that shows it before it is done draws it itself.
    /// </summary>
    public void DrawInBackground(Sprite sprite, Vector2 size) => AskInBackground((sprite, size, 1));

    /// <summary>
    /// Has the art of a screen that is not shown yet drawn in the background, as it will look when it opens: it is laid
    /// out now, so that the frame that opens it has less to do.
    /// </summary>
    public void DrawInBackground(Node screen)
    {
        foreach (var each in ArtOf(screen)) AskInBackground(each);
    }

    /// <summary>The art laid out for the screens whose art is kept; it grows with <see cref="KeptArtRevision"/>.</summary>
    internal IReadOnlyList<(Sprite Sprite, Vector2 Size, int Oversample)> KeptArt => keptArt;

    internal int KeptArtRevision { get; private set; }

    /// <summary>
    /// Keeps the art of a screen that the player comes back to again and again in the cache of every renderer of this
    /// stage, outside its budget, so that no return to it draws it again however much other art came between: the
    /// screen that each reload opens with, and the lobby. What the screen shows now is drawn in the background if need
    /// be, and whatever it shows later is kept as it is drawn. It holds for every screen of its type, so it outlives
    /// reloads, as the art does.
    /// </summary>
    public void KeepArt(Node screen)
    {
        keptScreens.Add(screen.GetType());
        foreach (var each in ArtOf(screen).Except(keptArt))
        {
            keptArt.Add(each);
            AskInBackground(each);
        }

        KeptArtRevision++;
    }

    /// <summary>Whether the node is within a screen whose art is kept.</summary>
    internal bool IsKept(Node node)
    {
        if (keptScreens.Count == 0) return false;
        for (Node? within = node; within != null; within = within.Parent)
            if (keptScreens.Contains(within.GetType())) return true;
        return false;
    }

    /// <summary>
    /// Holds a screen that opens now back from the frames while its art is drawn on a worker, for a moment at most, so
    /// that no frame of its opening draws it: a frame that drew it all at once would drop. Meanwhile it swallows input.
    /// Where no window shows the frames there is nothing to wait for.
    /// </summary>
    internal void RevealWhenDrawn(Node screen)
    {
        if (!ShowsFrames) return;
        opening.Add(screen);
        screen.IsHeldBack = true;
        var began = Clock.Real;
        screen.StartRoutine(async () =>
        {
            // Painted frames hand the art over, so they go on while it is drawn, even where nothing else changes.
            while ((opening.Contains(screen) || IsDrawingInBackground) && Clock.Real - began < MostHeldBack)
            {
                NeedsPaint = true;
                await Node.NextFrame();
            }

            screen.IsHeldBack = false;
        });
    }

    /// <summary>
    /// Asks for the art of the screens that opened this frame as the frame leaves them: a screen is often filled in
    /// only after it is shown, and its art as it opened would be art that no frame paints.
    /// </summary>
    void DrawOpenedScreens()
    {
        foreach (var screen in opening)
            if (screen.IsShown) DrawInBackground(screen);
        opening.Clear();
    }

    /// <summary>The art of a screen as a frame would paint it now, laid out for it.</summary>
    static List<(Sprite Sprite, Vector2 Size, int Oversample)> ArtOf(Node screen)
    {
        var art = new List<(Sprite Sprite, Vector2 Size, int Oversample)>();
        ScreenArt.Collect(screen, art);
        return art;
    }

    void AskInBackground((Sprite Sprite, Vector2 Size, int Oversample) art)
    {
        if (ArtInBackground.Count < MostInBackground) ArtInBackground.Add(art);
    }
}
