/*
 * Builds the editor's dialog and wires its events. Enter in the name field and the Save button
 * both lead to OnSaveChnages, and each change of the text refreshes the blank-name note. The
 * avatar grid stays empty here until GenrateAavtar fills it.
 */
namespace Blackjack.Game;

public sealed partial class EditPlayerProfilePanel
{
    const int LongestName = 24;

    public readonly TextField playerName = new("Your name", Theme.Field) { MaxLength = LongestName };

    readonly Grid avatarGrid = new(columns: 4, cellHeight: 182, gap: 20);
    readonly Label blankNameNote = new Label("", Theme.Note.Colored(Theme.Amber)) { Align = Anchor.Left }.FillWidth().Hidden();

    public EditPlayerProfilePanel()
    {
        // Keeps typed text from running under the clear button that floats over the field's right
        // end.
        playerName.Padding = playerName.Padding with { Right = 100 };
        playerName.Submitted += OnSaveChnages;
        playerName.Changed += _ => ShowBlankNameNote();
        Add(new Dialog("Edit Profile", onClose: Dismiss)
        {
            new Node
            {
                playerName.FillWidth(),
                new RoundButton(Icons.Close, OnInputFieldClick, 60).Named("clearNameButton").FloatAt(Anchor.Right, -26),
            }.FillWidth(),
            blankNameNote.Spaced(top: -20),
            new Label("Choose an avatar", Theme.Strong).At(Anchor.Left),
            avatarGrid,
            new Button("Save", Theme.Gold, OnSaveChnages).Wide(420).Spaced(top: 12),
        });
    }
}
