namespace Blackjack.StandIns;

/// <summary>Answers the part of the picture chosen, in its pixels, or null.</summary>
sealed class CropPage : QuestionPage<SKRect?>
{
    public CropPage(SKImage picture, SKImage preview) : base("Crop your photo", noAnswer: null)
    {
        var cropArea = new CropArea(picture, preview) { Name = "cropArea" };
        Add(new Column(Theme.Gap)
        {
            cropArea.FillBoth().On(Theme.Well),
            new Label("Drag the frame to move it, or a corner to resize it", Theme.Note),
            Dialog.Choices(
                new Button("Cancel", Theme.Quiet, Cancel) { IsBackButton = true }.Named("cropCancelButton"),
                new Button("Crop", Theme.Gold, () => Answer(cropArea.Selection)).Named("cropButton")),
        }.FillBoth().Spaced(Theme.Edge, PageHeader.Extent, Theme.Edge, Theme.Edge));
    }

    /// <summary>A copy, so that the picture and its cut can be freed apart. It touches nothing of the game.</summary>
    public static SKImage Cut(SKImage picture, SKRect selection)
    {
        var box = SKRectI.Round(selection);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, box.Width), Math.Max(1, box.Height)));
        var (left, top) = (Math.Min(box.Left, picture.Width - 1), Math.Min(box.Top, picture.Height - 1));
        surface.Canvas.DrawImage(picture, -left, -top, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
