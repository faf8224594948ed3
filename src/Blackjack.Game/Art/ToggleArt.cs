/*
 * Draws the on and off states of the switch and the tick box at fixed sizes, for the toggle styles
 * in Theme. Each state has its own sprite name, and the drawing callbacks read their colours from
 * Theme.
 */
namespace Blackjack.Game;

static class ToggleArt
{
    public static Sprite Switch(bool isOn) => Sprite.Drawing(isOn ? "SwitchOn" : "SwitchOff", 132, 72, canvas =>
    {
        // Either centre leaves a gap of 8 at its end: 36 - 28 on the left, 132 - 96 - 28 on the
        // right.
        var knob = isOn ? 96 : 36;
        canvas.FillBox(SKRect.Create(132, 72), 36, isOn ? Theme.GreenColors : Theme.SlateColors);
        canvas.DropShadow(Sketch.Around(knob, 36, 28), 28, blur: 3);
        canvas.FillCircle(knob, 36, 28, new Gradient(Theme.White, 0xFFDCE6F2));
    });

    public static Sprite TickBox(bool isOn) => Sprite.Drawing(isOn ? "Ticked" : "Unticked", 60, 60, canvas =>
    {
        var box = SKRect.Create(60, 60);
        canvas.FillBox(box, 16, isOn ? Theme.GreenColors : Theme.Shadow.Faded(0.5f));
        if (isOn) canvas.StrokePath("M16 31 L26 41 L45 20", Theme.White, 7);
        else canvas.StrokeBox(box, 16, Theme.Muted, 4);
    });
}
