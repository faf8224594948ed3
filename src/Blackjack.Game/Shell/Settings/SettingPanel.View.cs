/*
 * Lays out the settings page as a header above a scrolling column: the player id, the sound and
 * music rows, the Google button, the policy links, then support and reset. Line builds a row of
 * icon and title, Link makes such a row tappable, and Group stacks rows on a panel with rules
 * between them. The sound and music rows are built without their toggles, which Awake adds in the
 * class's other half. The lambdas read addresses and the login panel at the tap, not while the
 * page is built.
 */
namespace Blackjack.Game;

public sealed partial class SettingPanel
{
    const float RowHeight = 112;

    static readonly Sprite Rule = Sprite.Solid(Theme.White.Faded(0.07f));
    static readonly Sprite IconTile = Surfaces.Rounded(Theme.Shadow.Faded(0.45f), 20);
    static readonly Sprite RowLight = Surfaces.Rounded(Theme.White.Faded(0.01f), Theme.Radius);

    readonly Label playerid = new("", Theme.Strong.Sized(32)) { MaxWidth = 880 };
    readonly Button googleButton;
    readonly Row soundRow = Line(Icons.Sound, "Sound effects"), musicRow = Line(Icons.Music, "Music");

    public SettingPanel()
    {
        googleButton = new Button(
            "Sign in with Google", Theme.Blue, () => UI.loginPanel.GoogleSignInClick(true), Icons.User);
        var idPlate = new Button { ShowsStates = false, Children = [playerid] }.Named("idPlate");
        idPlate.Add(new TapToOpenReporter(idPlate));
        var groups = new Column(Theme.Gap)
        {
            idPlate.Padded(40, 14).On(Theme.Pill),
            Group(soundRow, musicRow),
            googleButton.FillWidth(),
            Group(
                Link(Icons.Shield, "Privacy Policy", () => OpenUri(privacyPolicyUrl)),
                Link(Icons.Document, "Terms & Conditions", () => OpenUri(termsAndConditionUrl)),
                Link(Icons.Wallet, "Winnings Usage", () => OpenUri(winningUsageUrl)),
                Link(Icons.Info, "Earnings Disclaimer", () => OpenUri(earningDisclaimerUrl)),
                Link(Icons.Heart, "Responsible Gaming", () => OpenUri(userResponsibilityUrl))),
            Group(
                Link(Icons.Mail, "Contact Support", SendSupportEmail),
                Link(Icons.Trash, "Reset this device", OnDeleteBtnClick, Theme.Bad).Named("resetButton")),
        }.Padded(Theme.Edge, 0);

        // The space at the bottom, BannerRoom, is kept outside the scroll view, so the list ends
        // above it.
        Add(new Column { new PageHeader("Settings", OnCloseBtnClick), new ScrollView(groups).FillBoth() }
            .FillBoth().Spaced(bottom: BannerRoom));
    }

    static Column Group(params Node[] lines)
    {
        var group = new Column().FillWidth().Padded(0, 8).On(Theme.Panel);
        foreach (var line in lines)
        {
            // Drawn before each row but the first, so three rows get two rules. The left inset
            // lines the rule up with the titles: 32 of row padding, 72 of icon tile and a gap of
            // 28 make 132.
            if (group.Children.Count > 0) group.Add(new Node().On(Rule).FillWidth().Tall(2).Spaced(left: 132, right: 32));
            group.Add(line);
        }

        return group;
    }

    /// <summary>
    /// The title takes the spare width, which pushes whatever is added later, a toggle or an arrow,
    /// to the right end. A given colour paints both icon and title; without one they are amber and
    /// white.
    /// </summary>
    static Row Line(Sprite icon, string title, SKColor? color = null) => new Row(gap: 28)
    {
        new Node { new Image(icon, 44) { Tint = color ?? Theme.Amber } }.Sized(72, 72).On(IconTile),
        new Label(title, Theme.Strong.Colored(color ?? Theme.White)) { Align = Anchor.Left }.FillWidth(),
    }.FillWidth().Tall(RowHeight).Padded(32, 0);

    static Button Link(Sprite icon, string title, Action onClick, SKColor? color = null)
    {
        var line = Line(icon, title, color);
        line.Add(new Image(Icons.Forward, 40) { Tint = Theme.Muted });
        return new Button(onClick) { line }.FillWidth().On(RowLight);
    }
}
