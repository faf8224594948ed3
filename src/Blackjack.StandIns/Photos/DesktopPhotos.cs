namespace Blackjack.StandIns;

/// <summary>The photo picker and the cropper, both as pages inside the window.</summary>
public sealed class DesktopPhotos(Stage stage, IComputer computer) : IGalleryPicker, IImageCropper
{
    public bool IsOpen => stage.Root.Children.Any(child => child is CropPage);

    public Task<string> PickImage(string title) =>
        new GalleryPage(title.Length > 0 ? title : "Choose a photo", computer.PicturesFolder).Ask(stage);

    public Task<SKImage?> Crop(SKImage picture) => new CropPage(picture).Ask(stage);
}
