/*
 * Plays the game's sounds through three sources, so that effects, room tone and music can start
 * and stop independently. Ordinary effects go through PlayEffect, which obeys the sound-effects
 * setting, while the sounds of results are one-shots that bypass it. Room tone and music have
 * their clips set from the start and loop until stopped.
 */
namespace Blackjack.Game;

/// <summary>The one player of sound effects, room tone and music.</summary>
public sealed class SoundManager : Node
{
    /// <summary>
    /// Shared by the effects that PlayEffect assigns as its clip and by the one-shots for results.
    /// </summary>
    readonly AudioSource soundEffectsSource = new();
    readonly AudioSource ambientSoundsSource = new() { Clip = Sounds.RoomTone, Loop = true };
    readonly AudioSource musicSource = new() { Clip = Sounds.Music, Loop = true, Volume = 0.5f };

    public SoundManager() => AddRange([soundEffectsSource, ambientSoundsSource, musicSource]);

    public static SoundManager instance => Find<SoundManager>();

    public void PlayButtonClickSound() => PlayEffect(Sounds.ButtonClick);

    public void PlayDealCardSound() => PlayEffect(Sounds.DealCard);

    public void PlayFlipCardSound() => PlayEffect(Sounds.FlipCard);

    public void PlayShuffleCardsSound() => PlayEffect(Sounds.Shuffle);

    public void PlaySingleChipSound() => PlayEffect(Sounds.Chip);

    public void PlayWinScoreSound() => PlayEffect(Sounds.Score);

    // The results of play are heard whatever the sound-effects setting.
    public void PlayTikSound() => soundEffectsSource.PlayOneShot(Sounds.Tick);

    public void PlayWinSound() => soundEffectsSource.PlayOneShot(Sounds.Win);

    public void PlaydrawSound() => soundEffectsSource.PlayOneShot(Sounds.Push);

    public void PlayLoseSound() => soundEffectsSource.PlayOneShot(Sounds.Lose);

    /// <summary>
    /// Passed as a one-shot, so the looping room tone stays this source's clip. The sound-effects
    /// setting is not consulted.
    /// </summary>
    public void PlaySound() => ambientSoundsSource.PlayOneShot(Sounds.SliderWin);

    public void CoinMoveSound() => ambientSoundsSource.PlayOneShot(Sounds.CoinMove);

    public void PlayAmbientNoise() => ambientSoundsSource.Play();

    public void StopAmbientNoise() => ambientSoundsSource.Stop();

    /// <summary>
    /// Does not look at allowMusic; the caller has to decide whether music is wanted.
    /// </summary>
    public void PlayMusic() => musicSource.Play();

    public void StopMusic() => musicSource.Stop();

    void PlayEffect(AudioClip clip)
    {
        // Read at every call, so switching effects off silences the next one without any notice to
        // this class.
        if (!GameManager.instance.allowSoundEffects) return;
        // The source holds one clip, so of two effects in quick succession the later takes the
        // place of the earlier.
        soundEffectsSource.Clip = clip;
        soundEffectsSource.Play();
    }
}
