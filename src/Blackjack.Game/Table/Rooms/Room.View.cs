/*
 * Builds the room's card: a button over the whole node with the name above three titled figures,
 * and a padlock in the top right corner. The labels start empty and get their text and backing
 * from UnlockRoom or LockRoom, so one of those must run before the card says anything. A press
 * goes to SetRoom.
 */
namespace Blackjack.Game;

public sealed partial class Room
{
    public readonly Button roomSelectButton;

    readonly Sprite background;
    readonly Image roomLock = new(Emblems.Lock, 64);
    readonly Label roomNameText = new Label("", Theme.Strong).Sized(420, 60).Padded(24, 0);
    readonly Label minimumBetText = Figure(), insuranceAndHitsText = Figure(), numberOfDecksText = Figure();

    public Room(Sprite background)
    {
        (this.background, Fill, Height) = (background, Axes.X, 204);
        var cloth = Sprite.Surface("RoomCloth", (canvas, box) =>
        {
            // The clip must come before the paint, or the felt would show outside the rounded
            // corners.
            canvas.ClipRoundRect(new SKRoundRect(box, Theme.Radius), antialias: true);
            background.Paint(canvas, box);
            canvas.StrokeBox(box, Theme.Radius, Theme.Amber.Faded(0.6f), 3);
        });

        roomSelectButton = new Button(SetRoom)
        {
            new Column(12)
            {
                roomNameText,
                new Row(32)
                {
                    Titled("MIN BET", minimumBetText),
                    Titled("INSURANCE", insuranceAndHitsText),
                    Titled("DECKS", numberOfDecksText),
                },
            },
        };
        AddRange([roomSelectButton.FillBoth().On(cloth), roomLock.FloatAt(Anchor.TopRight, -20, 18)]);
    }

    /// <summary>
    /// The fixed size holds the columns in place when a number gives way to question marks.
    /// </summary>
    static Label Figure() => new Label("", Theme.Strong).Sized(200, 56).Padded(16, 0);

    static Column Titled(string title, Label figure) =>
        new(2) { figure, new Label(title, Theme.Note.Sized(26).Colored(Theme.White)) };
}
