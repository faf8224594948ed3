namespace Blackjack.Game;

public sealed partial class Room
{
    readonly Sprite background;
    readonly Button roomSelectButton;
    readonly Image roomLock = new(Emblems.Lock, 84);
    readonly Label roomNameText = new Label("", Theme.Heading).Sized(460, 76).Padded(24, 0);
    readonly Label minimumBetText = Figure(), insuranceAndHitsText = Figure(), numberOfDecksText = Figure();

    public Room(Sprite background)
    {
        (this.background, Fill, Height) = (background, Axes.X, 290);
        var cloth = Sprite.Surface("RoomCloth", (canvas, box) =>
        {
            canvas.ClipRoundRect(new SKRoundRect(box, Theme.Radius), antialias: true);
            background.Paint(canvas, box);
            canvas.StrokeBox(box, Theme.Radius, Theme.Amber.Faded(0.6f), 3);
        });

        roomSelectButton = new Button(SetRoom)
        {
            new OnButtonClickSound(),
            new Column(22)
            {
                roomNameText,
                new Row(48)
                {
                    Titled("MIN BET", minimumBetText),
                    Titled("INSURANCE", insuranceAndHitsText),
                    Titled("DECKS", numberOfDecksText),
                },
            },
        };
        AddRange([roomSelectButton.FillBoth().On(cloth), roomLock.FloatAt(Anchor.TopRight, -28, 28)]);
    }

    static Label Figure() => new Label("", Theme.Strong).Sized(220, 72).Padded(16, 0);

    static Column Titled(string title, Label figure) => new(6) { figure, new Label(title, Theme.Note.Colored(Theme.White)) };
}
