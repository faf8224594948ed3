/*
 * Renders each clip to 16-bit PCM on the thread pool and plays it through MonoGame's SoundEffect.
 * Play only queues a voice; Update starts the voices whose samples are ready and releases those
 * that are over. The dictionaries and the voice list have no locks, so both methods belong on one
 * thread. Once the device proves missing, Play hands back voices that never sound.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Blackjack.Desktop;

/// <summary>
/// The sound device. Clips are synthesised off the main loop and start when ready; without a device, all is silent.
/// </summary>
public sealed class Speaker : IAudioOutput
{
    readonly Dictionary<AudioClip, Task<byte[]>> rendered = [];
    readonly Dictionary<AudioClip, SoundEffect> effects = [];
    readonly List<Voice> voices = [];
    bool hasDevice = true, isMuted;

    public Speaker() => AlsaMessages.Silence();

    public IDisposable Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        if (!hasDevice) return voice;
        if (!rendered.ContainsKey(clip)) rendered[clip] = Task.Run(() => ToPcm(clip.Render()));
        voices.Add(voice);
        return voice;
    }

    /// <summary>Once a frame: starts the voices whose clip is ready, and drops those that have ended.</summary>
    public void Update(bool muted)
    {
        try
        {
            // A change that comes before the first effect exists stays pending: isMuted keeps its
            // old value, so the test passes again on a later frame.
            if (muted != isMuted && effects.Count > 0) SoundEffect.MasterVolume = (isMuted = muted) ? 0 : 1;
            voices.RemoveAll(static voice => voice.ReleaseIfOver());
            foreach (var voice in voices)
                if (!voice.HasStarted && EffectOf(voice.Clip) is { } effect) voice.Start(effect);
        }
        catch (Exception failure) when (failure is NoAudioHardwareException or DllNotFoundException)
        {
            hasDevice = false;
            Log.Info("No sound device: the game plays on in silence.");
            voices.Clear();
            rendered.Clear();
        }
    }

    /// <summary>
    /// Full scale is 32767, so a sample of 0.5 becomes 16383, stored as two bytes.
    /// </summary>
    static byte[] ToPcm(float[] samples) =>
        MemoryMarshal.AsBytes(Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue)).AsSpan()).ToArray();

    SoundEffect? EffectOf(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var effect)) return effect;
        // Play stores the task before it adds the voice, so the lookup succeeds; checking for
        // completion keeps Result from blocking the frame.
        if (rendered[clip] is not { IsCompleted: true } pcm) return null;
        return effects[clip] = new SoundEffect(pcm.Result, AudioClip.SampleRate, AudioChannels.Mono);
    }

    sealed class Voice(AudioClip clip, float volume, bool loop) : IDisposable
    {
        SoundEffectInstance? instance;
        bool stopped;

        public AudioClip Clip => clip;
        public bool HasStarted => instance != null;

        public void Start(SoundEffect effect)
        {
            instance = effect.CreateInstance();
            (instance.Volume, instance.IsLooped) = (Math.Clamp(volume, 0, 1), loop);
            try
            {
                instance.Play();
            }
            catch (InstancePlayLimitException)
            {
                stopped = true;
            }
        }

        /// <summary>
        /// A voice still waiting for its clip has no instance, and a null state differs from
        /// Stopped, so it stays listed.
        /// </summary>
        public bool ReleaseIfOver()
        {
            if (!stopped && instance?.State != SoundState.Stopped) return false;
            instance?.Dispose();
            return true;
        }

        /// <summary>
        /// Only sets the flag; the next Update disposes the instance, or drops a voice that never
        /// started.
        /// </summary>
        public void Dispose() => stopped = true;
    }
}
