using SkiaSharp;

namespace Blackjack.Game.Tests;

public class RepaintTests
{
    [Fact]
    public void Painting_only_what_changed_gives_the_same_picture_as_painting_it_all()
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 });
        game.Stage.Display.SurfaceSize = new SKSizeI(300, 480);
        using SKBitmap patched = new(300, 480), whole = new(300, 480);
        using SKCanvas patchedCanvas = new(patched), wholeCanvas = new(whole);
        using Renderer patcher = new(game.Stage, Theme.Night), painter = new(game.Stage, Theme.Night);
        game.Stepped += () =>
        {
            if (game.Stage.NeedsPaint) patcher.Paint(patchedCanvas, holdsLastFrame: true);
            painter.Paint(wholeCanvas);
            Assert.True(
                Match(patched.GetPixelSpan(), whole.GetPixelSpan()),
                $"Frame {game.Stage.Clock.Frame} differs.\n{game.Describe()}");
        };

        game.SkipTutorials().JoinHourly();
        game.Stack("8", "K", "8", "9", "3", "K", "K").Bet(60).Tap("dealButton").Tap("splitButton").Tap("doubleButton").Settle();
        game.Tap("rankButton").Wait(1).Scroll(3).Wait(1).Tap("closeButton").Tap("leaveButton").Wait(1);
    }

    // A clip can change how an edge is smoothed, but only by a shade.
    static bool Match(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        for (int i; (i = one.CommonPrefixLength(other)) < one.Length; one = one[(i + 1)..], other = other[(i + 1)..])
            if (Math.Abs(one[i] - other[i]) > 24) return false;
        return true;
    }
}
