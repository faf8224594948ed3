namespace Blackjack.Engine;

/// <summary>Plays one clip at a time, and one-shots over it.</summary>
public sealed class AudioSource : Node
{
    IDisposable? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Plays the clip from its start, cutting off the one before.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null) voice = Host?.Audio?.Play(Clip, Volume, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Host?.Audio?.Play(clip, Volume * volume, loop: false);

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
