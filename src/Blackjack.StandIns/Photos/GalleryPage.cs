/*
 * Lists the picture files of a folder on a worker, gives each a tile with a placeholder icon, then
 * swaps in the thumbnails one after another. A pressed tile and a dropped file both end in Answer,
 * which destroys the page and completes the task that Ask returned. Every way of cancelling yields
 * an empty string instead of a path.
 */
namespace Blackjack.StandIns;

/// <summary>The newest pictures of a folder as thumbnails. A file dropped on the window is picked too.</summary>
sealed class GalleryPage : QuestionPage<string>
{
    const int MostPictures = 90, ThumbnailPixels = 320;

    static readonly string[] Extensions = [".jpg", ".jpeg", ".png", ".webp", ".bmp", ".gif"];
    /// <summary>
    /// A depth of 1 takes in the folder and its direct subfolders, but nothing nested deeper.
    /// </summary>
    static readonly EnumerationOptions WithAlbums = new() { RecurseSubdirectories = true, MaxRecursionDepth = 1 };
    static readonly Sprite DropZone = Surfaces.Rounded(Theme.Amber.Faded(0.08f), Theme.Radius, Theme.Amber.Faded(0.5f));

    readonly string folder;
    readonly Grid tiles = new(columns: 3, cellHeight: 340, Theme.Gap);
    readonly Spinner spinner = new();

    public GalleryPage(string title, string folder) : base(title, noAnswer: "")
    {
        this.folder = folder;
        Add(new Column(Theme.Gap)
        {
            new ScrollView(tiles.Padded(Theme.Edge, 0)).FillBoth(),
            new Row(gap: 20)
            {
                new Image(Icons.Download, 52) { Tint = Theme.Amber },
                new Label("Or drop a picture on this window", Theme.Body),
            }.FillWidth().Tall(150).On(DropZone).Spaced(Theme.Edge, 0, Theme.Edge, Theme.Edge),
        }.FillBoth().Spaced(top: PageHeader.Extent));
        Add(spinner);
    }

    protected override void Awake()
    {
        Stage.Current.Input.FileDropped += Answer;
        Run(ShowPictures);
    }

    /// <summary>
    /// The input belongs to the stage, not to this page, so a handler left behind would go on
    /// answering a page that is gone.
    /// </summary>
    protected override void OnDestroy() => Stage.Current.Input.FileDropped -= Answer;

    static List<FileInfo> PicturesIn(string folder)
    {
        try
        {
            // The sort comes before the cut, so in a folder of 200 pictures the 90 changed last
            // remain. Extensions match in either case: ".JPG" counts as ".jpg".
            return [.. new DirectoryInfo(folder).EnumerateFiles("*", WithAlbums)
                .Where(file => Extensions.Contains(file.Extension, StringComparer.OrdinalIgnoreCase))
                .OrderByDescending(file => file.LastWriteTimeUtc).Take(MostPictures)];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A folder that is missing or can't be read looks like one without pictures, so
            // ShowPictures shows its empty state.
            return [];
        }
    }

    static Sprite? Thumbnail(FileInfo file)
    {
        using var picture = Pictures.Read(file.FullName);
        return picture == null ? null : Sprite.FromImage(file.Name, TextureScale.Within(picture, ThumbnailPixels));
    }

    async Task ShowPictures()
    {
        var files = await Stage.Current.Offload(() => Task.FromResult(PicturesIn(folder)));
        spinner.Active = false;
        if (files.Count == 0) Add(new EmptyState(Icons.Photo, "No photos in your pictures folder"));

        // One at a time, so that a folder of large photos never fills the memory.
        foreach (var (file, image) in files.Zip(files.ConvertAll(AddTile)))
        {
            var thumbnail = await Stage.Current.Offload(() => Task.FromResult(Thumbnail(file)));
            // A file that gave no picture keeps its tile and stays selectable, only with a warning
            // icon.
            if (thumbnail == null) image.Sprite = Icons.Warning;
            else (image.Sprite, image.Tint, image.Fill) = (thumbnail, Theme.White, Axes.Both);
        }
    }

    /// <summary>
    /// ConvertAll runs this for the whole list before the first thumbnail is read, so names show
    /// and tiles can be pressed early. The image is returned for ShowPictures to fill in later.
    /// </summary>
    Image AddTile(FileInfo file)
    {
        var image = new Image(Icons.Photo, 90) { Tint = Theme.Muted };
        var name = new Label(file.Name, Theme.Note.Sized(26));
        tiles.Add(new Button(() => Answer(file.FullName))
        {
            new Column(gap: 10) { new Node { image }.FillBoth(), name.FillWidth() }.FillBoth(),
        }.FillBoth().Padded(18, 18).On(Theme.Panel));
        return image;
    }
}
