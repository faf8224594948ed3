namespace Blackjack.Engine;

/// <summary>How particles are born and move. Speeds are in canvas units a second, angles in degrees from straight up.</summary>
public sealed record ParticleStyle(params SKColor[] Colors)
{
    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; } = 40;

    /// <summary>How many more appear each second until it is stopped.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 1.2f;
    public float Speed { get; init; } = 500;
    public float Spread { get; init; } = 180;
    public float Gravity { get; init; } = 600;
    public float Drag { get; init; } = 1.5f;
    public float Size { get; init; } = 14;

    /// <summary>Tumbling strips of paper instead of round sparks.</summary>
    public bool Confetti { get; init; }
}

/// <summary>Sparks or confetti, born anywhere in this node's box.</summary>
public sealed class Particles(ParticleStyle style) : Node, IDrawn
{
    // Looks only: drawing on the stage's source would make the cards depend on the frame rate.
    readonly Random random = new(1);
    readonly List<Particle> alive = [];
    float owed;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = style.Rate > 0;
        owed += style.Burst;
    }

    /// <summary>Emits no more; those in the air finish.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnDisable()
    {
        alive.Clear();
        owed = 0;
    }

    protected override void Update()
    {
        if (IsPlaying) owed += style.Rate * Time.Delta;
        for (; owed >= 1; owed--) alive.Add(Emit());
        if (alive.Count == 0) return;

        var step = Time.Delta;
        for (var i = 0; i < alive.Count; i++)
        {
            var old = alive[i];
            var velocity = old.Velocity * MathF.Exp(-style.Drag * step) + new Vector2(0, style.Gravity * step);
            var life = old.Life - step / style.Lifetime;
            alive[i] = old with { Place = old.Place + velocity * step, Velocity = velocity, Life = life };
        }

        alive.RemoveAll(static particle => particle.Life <= 0);
        Invalidate();
    }

    float IDrawn.Overhang(Vector2 size) => alive.Count > 0 ? Canvas.Height : 0;

    void IDrawn.Draw(Painter painter, Vector2 size)
    {
        foreach (var (place, _, color, life, phase) in alive)
        {
            var paint = painter.Fill(color.Faded(life * 3));
            if (!style.Confetti)
            {
                painter.Canvas.DrawCircle(place.X, place.Y, style.Size / 2 * (0.4f + 0.6f * life), paint);
                continue;
            }

            var (sin, cos) = MathF.SinCos(phase + life * 14);
            var strip = style.Size * new Vector2(0.3f + MathF.Abs(sin), 0.2f + MathF.Abs(cos));
            painter.Canvas.DrawRect(place.X, place.Y, strip.X, strip.Y, paint);
        }
    }

    Particle Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Spread * (2 * random.NextSingle() - 1)));
        return new Particle(
            ActualSize * new Vector2(random.NextSingle(), random.NextSingle()),
            new Vector2(sin, -cos) * style.Speed * float.Lerp(0.35f, 1, random.NextSingle()),
            style.Colors[random.Next(style.Colors.Length)],
            float.Lerp(0.7f, 1, random.NextSingle()),
            random.NextSingle() * MathF.Tau);
    }

    readonly record struct Particle(Vector2 Place, Vector2 Velocity, SKColor Color, float Life, float Phase);
}
