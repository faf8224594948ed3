namespace Blackjack.Game;

/// <summary>A progress bar with a stud for each win, lit as the bar reaches it, and a gift at its end.</summary>
public sealed class StreakBar : Node
{
    const float Length = 660, StudSize = 46;

    static readonly Sprite Dark = Stud(Theme.SlateColors), Lit = Stud(Theme.GoldColors);

    public StreakBar(int wins)
    {
        Add(Slider = new Slider(Theme.ProgressBar) { MaxValue = wins, Width = Length });
        foreach (var win in Enumerable.Range(1, wins))
        {
            var isGoal = win == wins;
            var size = isGoal ? 72 : StudSize;
            var stud = new Image(Dark, size).FloatAt(Anchor.Left, Length * win / wins - size / 2);
            if (isGoal) stud.Add(new Image(Emblems.Gift, 44));
            Slider.Changed += value => stud.Sprite = value > win - 0.1f ? Lit : Dark;
            Add(stud);
        }
    }

    public Slider Slider { get; }

    static Sprite Stud(Gradient colors) => Sprite.Drawing("Stud", 100, 100, canvas =>
    {
        canvas.FillCircle(50, 50, 50, Theme.Shadow);
        canvas.FillCircle(50, 50, 43, colors);
    });
}
