/*
 * Records clips in place of sounding them: one-shots accumulate in Heard, while Looping holds
 * loops until their handle is disposed.
 */
namespace Blackjack.Playtest;

/// <summary>An audio output that notes what it would have played.</summary>
public sealed class Eavesdropper : IAudioOutput
{
    public List<AudioClip> Heard { get; } = [];
    public List<AudioClip> Looping { get; } = [];

    public IDisposable Play(AudioClip clip, float volume, bool loop)
    {
        (loop ? Looping : Heard).Add(clip);
        // A one-shot gets a throwaway list, so disposing it leaves Heard intact.
        return new Voice(loop ? Looping : [], clip);
    }

    sealed class Voice(List<AudioClip> playing, AudioClip clip) : IDisposable
    {
        public void Dispose() => playing.Remove(clip);
    }
}
