namespace Blackjack.Game;

/// <summary>A tape that notes and noises are laid onto. What runs past its end wraps round, so a loop has no seam.</summary>
sealed class Synth(double seconds)
{
    const int Rate = AudioClip.SampleRate;
    const double Attack = 0.004, Release = 0.02;

    readonly float[] samples = new float[(int)(seconds * Rate)];
    readonly Random random = new(7);

    /// <summary>A struck note that dies away. Brightness adds the overtones of a bell.</summary>
    public Synth Note(double at, int midi, double length, float gain = 1, float brightness = 0.3f)
    {
        var step = Math.Tau * 440 * Math.Pow(2, (midi - 69) / 12.0);
        return Lay(at, length, t =>
        {
            var decay = Math.Exp(-4.5 * t / length);
            var overtones = Math.Sin(2 * step * t) + 0.4 * Math.Sin(4.01 * step * t);
            return gain * decay * (Math.Sin(step * t) + brightness * decay * overtones);
        });
    }

    public Synth Arpeggio(double at, double spacing, double length, params int[] notes)
    {
        foreach (var (index, midi) in notes.Index()) Note(at + index * spacing, midi, length);
        return this;
    }

    /// <summary>
    /// A breath of noise that peaks at <paramref name="swell"/> of its length. Tone runs from 0, dull, to 1, a hiss.
    /// </summary>
    public Synth Noise(double at, double length, float tone, float gain = 1, double swell = 0.05)
    {
        double low = 0, lower = 0;
        return Lay(at, length, t =>
        {
            low += tone * (random.NextDouble() * 2 - 1 - low);
            lower += tone * 0.25 * (low - lower);
            var share = t / length;
            return gain * (low - lower) * Math.Pow(share < swell ? share / swell : (1 - share) / (1 - swell), 2);
        });
    }

    /// <summary>Two clay chips meeting.</summary>
    public Synth Clink(double at, int midi, float gain = 1) =>
        Noise(at, 0.02, 0.8f, gain).Note(at, midi, 0.05, gain * 0.6f).Note(at + 0.002, midi + 6, 0.035, gain * 0.4f);

    /// <summary>The finished sound, with its loudest sample at <paramref name="peak"/>.</summary>
    public float[] Mix(float peak)
    {
        var scale = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * scale);
    }

    Synth Lay(double at, double length, Func<double, double> wave)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < length * Rate; i++)
        {
            var t = (double)i / Rate;
            var edges = Math.Min(1, Math.Min(t / Math.Min(Attack, length / 8), (length - t) / Math.Min(Release, length / 2)));
            samples[(start + i) % samples.Length] += (float)(wave(t) * edges);
        }

        return this;
    }
}
