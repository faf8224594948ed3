/*
 * Builds the profile page: picture, name, edit button, coins, three win counts and, at the bottom,
 * the logo with the version. The figures stand at 0 until SetDataInText writes them, and OnEnable
 * chooses between the edit button and the note for Google players. The page also owns the loading
 * popup that the editor raises while saving.
 */
namespace Blackjack.Game;

public sealed partial class PlayerProfilePanel
{
    public readonly Image profile_Pic = new(Avatars.All[0], 340);
    public readonly Label playerName = new("", Theme.Display.Sized(68));

    /// <summary>Stands over the editor while its changes are saved.</summary>
    public readonly Popup loadingPanel = new(Layer.Popup + 1) { new Spinner(160) };

    readonly Label coinText = Figure(), hourlyWinText = Figure(), singleWinText = Figure(), totalWinText = Figure();
    readonly Label versionText = new("", Theme.Note);
    /// <summary>
    /// OnEnable shows this just when it disables editBtn, so the player sees why editing is off.
    /// </summary>
    readonly Label noteText = new("Your name and picture come from your Google account.", Theme.Note);
    readonly Button editBtn;

    public PlayerProfilePanel()
    {
        editBtn = new Button("Edit Profile", Theme.Gold.Small(), OnEditBtnClick, Icons.Edit).Wide(380);
        var logo = new Row(gap: 14) { new Image(Icons.Spade, 56) { Tint = Theme.Amber }, new Label("BlackJack", Theme.Prize) };
        // Shows no pressed state, so the taps that OnLogoClick counts get no visible response from
        // the button.
        var logoButton = new Button(OnLogoClick) { ShowsStates = false, Children = [logo] }.Named("logoButton");

        // The margins leave room for the header above and the banner below. Near the end an empty
        // node takes the spare height and pushes the logo and version to the bottom.
        Add(new Column(Theme.Gap)
        {
            new Aura(720) { profile_Pic },
            playerName.FillWidth().Tall(96),
            editBtn,
            noteText,
            new Row(Theme.Gap)
            {
                new Image(Emblems.Coin, 110),
                new Label("Coins", Theme.Heading),
                new Node().FillWidth(),
                coinText,
            }.FillWidth().Padded(40, 30).On(Theme.FeltPanel).Spaced(top: 24),
            new Label("Tournaments won", Theme.Heading).At(Anchor.Left).Spaced(top: 12),
            new Row(Theme.Gap)
            {
                Wins(Emblems.Crown, hourlyWinText, "Hourly"),
                Wins(Emblems.Star, singleWinText, "Single"),
                Wins(Emblems.Trophy, totalWinText, "Total"),
            }.FillWidth(),
            new Node().FillHeight(),
            new Column { logoButton, versionText },
        }.FillBoth().Spaced(Theme.Edge, PageHeader.Extent + 20, Theme.Edge, BannerRoom + 30));
        AddRange([new PageHeader("Profile", this.CloseWithClick), loadingPanel]);
    }

    /// <summary>
    /// The width limit keeps a long number from stretching its row.
    /// </summary>
    static Label Figure() => new("0", Theme.Prize.Sized(68)) { MaxWidth = 520 };

    static Column Wins(Sprite emblem, Label count, string kind) =>
        new Column(gap: 4) { new Image(emblem, 110), count, new Label(kind, Theme.Note) }
            .FillWidth().Padded(16, 28).On(Theme.Panel);
}
