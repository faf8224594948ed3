namespace Blackjack.StandIns;

/// <summary>The photo picker and the cropper, both as pages inside the window.</summary>
public sealed class DesktopPhotos(Stage stage, IComputer computer) : IGalleryPicker, IImageCropper
{
    public bool IsOpen => stage.Root.Children.Any(child => child is CropPage);

    public Task<string> PickImage(string title) =>
        new GalleryPage(title.Length > 0 ? title : "Choose a photo", computer.PicturesFolder).Ask(stage);

    /// <summary>A worker shrinks the photo for the page, and cuts it once the player has chosen: a frame or more each.</summary>
    public async Task<SKImage?> Crop(SKImage picture)
    {
        var preview = await OffMainLoop(() => CropArea.Preview(picture));
        var selection = await new CropPage(picture, preview).Ask(stage);
        return selection is { } box ? await OffMainLoop(() => CropPage.Cut(picture, box)) : null;
    }

    Task<T> OffMainLoop<T>(Func<T> work) => stage.Offload(() => Task.FromResult(work()));
}
