namespace Blackjack.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InBounce,
    OutBounce,

    /// <summary>Flickers once: to the end, back to the start, and to the end again.</summary>
    Flash,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time gone, 0 to 1, to the share of the way gone.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InExpo => Expo(t),
        Ease.OutExpo => 1 - Expo(1 - t),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.Flash => PingPong(3 * t, 1),
        _ => t,
    };

    /// <summary>Runs from 0 up to <paramref name="length"/> and back, again and again, as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(value % (2 * length) - length);

    static float Expo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // One fall and three ever smaller arcs of the same parabola.
    static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
