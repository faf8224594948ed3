namespace Blackjack.Engine;

/// <summary>The running stage's random source.</summary>
public static class Rng
{
    public static Random Source => Stage.Current.Random;

    public static int Range(int from, int below) => below <= from ? from : Source.Next(from, below);

    public static float Range(float from, float to) => float.Lerp(from, to, Source.NextSingle());

    public static Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    public static Vector2 InUnitDisc() => Direction() * MathF.Sqrt(Source.NextSingle());

    /// <summary>A random id that follows the seed, as <see cref="Guid.NewGuid"/> would not.</summary>
    public static Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
