namespace Blackjack.Engine;

/// <summary>A node that paints something of its own, over its background and under its children.</summary>
public interface IDrawn
{
    /// <summary>How far outside its box the node paints, in its own units.</summary>
    float Overhang(Vector2 size) => 0;

    /// <summary>It paints only within the ellipse inscribed in its box, so that turned it reaches no farther.</summary>
    bool IsRound => false;

    /// <summary>A box, in its own units, within which it paints every pixel opaque; empty for none.</summary>
    SKRect SolidPart(Vector2 size) => SKRect.Empty;

    /// <summary>The sprites that it paints at this size, beside its background, so that they can be drawn before it shows.</summary>
    IEnumerable<(Sprite Sprite, Vector2 Size)> Art(Vector2 size) => [];

    /// <summary>Paints in the node's own units. Whatever changes the result must ask for a repaint.</summary>
    void Draw(Painter painter, Vector2 size);
}
