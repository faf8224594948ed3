namespace Blackjack.Engine;

/// <summary>A mono sound, synthesised when an output first needs it.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    public string Name => name;

    /// <summary>Samples from -1 to 1.</summary>
    public float[] Render() => synthesise();

    public override string ToString() => name;
}

public interface IAudioOutput
{
    /// <summary>Starts a clip. Disposing the result stops it.</summary>
    IDisposable Play(AudioClip clip, float volume, bool loop);
}
