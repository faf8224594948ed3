/*
 * Checks the moves during the deal in two ways, by asking the input which control lies at a point
 * and by reading the pixels of a rendered snapshot. The same spot is then clicked before and after
 * the player's turn begins.
 */
using SkiaSharp;

namespace Blackjack.Game.Tests;

public class DealingTests
{
    [Fact]
    public void While_the_cards_are_dealt_no_move_is_on_offer_nor_looks_it_and_then_each_answers()
    {
        using var game = TablePlay.Sit().Deal(100, "10 6 2 4").Wait(1.5);
        var ui = game.Table.uiManager;
        Assert.Equal((RoundPhase.Dealing, true), (game.Table.Phase, ui.bottomHUDDown));

        using var renderer = new Renderer(game.Stage, Theme.Night);
        using var picture = SKBitmap.FromImage(renderer.Snapshot());
        foreach (var move in (Button[])[ui.splitButton, ui.doubleButton, ui.standButton, ui.hitButton])
        {
            var hollow = move.Parent!.CanvasBounds;
            Assert.False(move.IsShown || game.Stage.Input.ControlAt(new(hollow.MidX, hollow.MidY)) == move);
            Assert.True(IsBare(picture, hollow), $"The hollow of {move.Text} reads as a button.");
        }

        // The place comes from the parent, since the button itself is not shown during the deal.
        // Winning with 12 against 10 proves that the stand was taken.
        var stand = new Vector2(ui.standButton.Parent!.CanvasBounds.MidX, ui.standButton.Parent.CanvasBounds.MidY);
        // Once on offer, it answers as soon as it has settled under the pointer that the tap left there.
        game.Click(stand).AwaitTurn().Wait(2 * Input.SettleSeconds).Click(stand).See("You Won 100");
    }

    /// <summary>Nothing is written across the middle of the hollow: each row of it is of one colour.</summary>
    static bool IsBare(SKBitmap picture, SKRect hollow)
    {
        var scale = picture.Width / Canvas.Width;
        // Cutting 15% from every side leaves the middle 70%, so the rim of the hollow cannot count
        // as writing.
        var inner = SKRect.Inflate(hollow, -hollow.Width * 0.15f, -hollow.Height * 0.15f);
        for (var y = (int)(inner.Top * scale); y < inner.Bottom * scale; y++)
        {
            var shades = Enumerable.Range((int)(inner.Left * scale), (int)(inner.Width * scale))
                .Select(x => picture.GetPixel(x, y))
                .Select(pixel => pixel.Red + pixel.Green + pixel.Blue)
                .ToList();
            // Colours are compared only within a row, so shading from top to bottom passes.
            if (shades.Max() - shades.Min() > 12) return false;
        }

        return true;
    }
}
