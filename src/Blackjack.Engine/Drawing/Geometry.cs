namespace Blackjack.Engine;

public static class Geometry
{
    /// <summary>The upright box around a box of this size at the origin, once transformed.</summary>
    public static SKRect Map(this Matrix3x2 matrix, Vector2 size)
    {
        var centre = Vector2.Transform(size / 2, matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * size.X;
        var down = new Vector2(matrix.M21, matrix.M22) * size.Y;
        var half = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    /// <summary>The upright box around the ellipse inscribed in a box of this size at the origin, once transformed.</summary>
    public static SKRect MapEllipse(this Matrix3x2 matrix, Vector2 size)
    {
        var centre = Vector2.Transform(size / 2, matrix);
        var (a, b) = (size.X / 2, size.Y / 2);
        var half = new Vector2(Hypot(a * matrix.M11, b * matrix.M21), Hypot(a * matrix.M12, b * matrix.M22));
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);

        static float Hypot(float x, float y) => MathF.Sqrt(x * x + y * y);
    }

    public static SKRect ToRect(this Vector2 size) => SKRect.Create(size.X, size.Y);

    /// <summary>The colour that lies <paramref name="share"/> of the way to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        return new SKColor(
            Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), Blend(from.Alpha, to.Alpha));

        byte Blend(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, share)), 0, 255);
    }

    /// <summary>The colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
