/*
 * Sets three animation nodes side by side, each on an emblem of its own, in a dialog that itself
 * opens with an animation.
 */
namespace Blackjack.Game;

/// <summary>The small animations at work: a card that slides in, with a bobbing crown and a shining trophy.</summary>
public sealed class AnimationShowcase : Popup
{
    public AnimationShowcase() : base(Layer.LogViewer)
    {
        var backdrop = new Image(Theme.Blackout).FillBoth();
        // Kept in a variable because it is used twice: as a child of the trophy, and as what
        // ShinyAnimation moves.
        var shine = new Shine(Emblems.Trophy);
        var card = new Dialog("Animations", onClose: Dismiss)
        {
            new Row(Theme.Gap)
            {
                Exhibit("Bob", new Image(Emblems.Crown, 160) { new KnodAnimation() }),
                Exhibit("Shine", new Image(Emblems.Trophy, 160) { shine, new ShinyAnimation(shine, time: 2) }),
                Exhibit("Fit", new Image(Emblems.CardFan, 160) { new AutoScaleToScreen() }),
            }.FillWidth(),
        };
        // The popup's own background gives way to the backdrop, which OpenAnimation is handed
        // together with the card.
        Background = null;
        AddRange([backdrop, card, new OpenAnimation(backdrop, card)]);
    }

    static Column Exhibit(string caption, Node emblem) =>
        new Column(Theme.Gap) { emblem, new Label(caption, Theme.Note) }.FillWidth().Padded(0, 40).On(Theme.Well);
}
