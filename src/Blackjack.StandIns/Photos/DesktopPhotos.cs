namespace Blackjack.StandIns;

/// <summary>The photo picker and the cropper, both as pages inside the window.</summary>
public sealed class DesktopPhotos(Stage stage, IComputer computer) : IGalleryPicker, IImageCropper
{
    bool isOpening;

    public bool IsOpen => isOpening || stage.Root.Children.Any(child => child is CropPage);

    public Task<string> PickImage(string title) =>
        new GalleryPage(title.Length > 0 ? title : "Choose a photo", computer.PicturesFolder).Ask(stage);

    /// <summary>The page opens once a worker has shrunk the photo for it, which takes a frame or more.</summary>
    public async Task<SKImage?> Crop(SKImage picture)
    {
        isOpening = true;
        SKImage preview;
        try
        {
            preview = await stage.Offload(() => Task.FromResult(CropArea.Preview(picture)));
        }
        finally
        {
            isOpening = false;
        }

        return await new CropPage(picture, preview).Ask(stage);
    }
}
