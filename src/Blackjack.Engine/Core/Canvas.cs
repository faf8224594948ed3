namespace Blackjack.Engine;

/// <summary>
/// The two coordinate systems. Canvas units run right and down from the top left corner; world units are 96 canvas
/// units long and run right and up from the centre.
/// </summary>
public static class Canvas
{
    public const float Width = 1080, Height = 1920, WorldUnit = 96;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 FromWorld(Vector2 world) => Size / 2 + new Vector2(world.X, -world.Y) * WorldUnit;

    public static Vector2 ToWorld(Vector2 canvas) => new Vector2(canvas.X - Width / 2, Height / 2 - canvas.Y) / WorldUnit;
}
