namespace Blackjack.Engine;

/// <summary>
/// Builds the programs that painting into a picture sheet takes, one kind of stroke a frame, once the first frame is
/// shown. A sheet is a texture of a format of its own, for which a software driver builds each program again; left to
/// itself, the first frame that a list scrolls would build them all at once.
/// </summary>
public sealed class SheetWarmUp : IDisposable
{
    // A frame that has drawn this much already takes no program on top.
    static readonly TimeSpan BusyFrame = TimeSpan.FromMilliseconds(4);

    readonly SpriteCache sprites;
    readonly ProgramWarmUp warmUp;
    readonly PictureSheet? sheet;
    int drawn;

    /// <param name="text">A style that the game's text is set in, for its glyphs.</param>
    public SheetWarmUp(GRContext gpu, TextStyle text)
    {
        sprites = new SpriteCache(gpu);
        warmUp = new ProgramWarmUp(text);
        sheet = PictureSheet.Create(gpu, new SKSizeI(ProgramWarmUp.Side, ProgramWarmUp.Side));
    }

    public bool IsDone => sheet == null || drawn == ProgramWarmUp.Kinds.Count;

    /// <summary>
    /// Draws the next kind into the sheet, for the driver to build its program at the frame's flush, unless the frame
    /// has spent <paramref name="frameSoFar"/> on its own drawing already.
    /// </summary>
    public void Step(TimeSpan frameSoFar)
    {
        if (IsDone || frameSoFar >= BusyFrame) return;
        var slot = sheet!.Take();
        using (var painter = new Painter(sheet.BeginPainting(slot), sprites, density: 1))
            warmUp.Draw(ProgramWarmUp.Kinds[drawn++], painter, sheet.Place(slot), density: 1);
        sheet.EndPainting();
        sheet.Free(slot);
    }

    public void Dispose()
    {
        sheet?.Dispose();
        warmUp.Dispose();
        sprites.Dispose();
    }
}
