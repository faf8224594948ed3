/*
 * Plays the game's sounds through three sources: one for effects, one for the room tone and one
 * for music. Click, card, chip and score sounds go through PlayEffect, which obeys
 * Table.allowSoundEffects; the other effects are one-shots that skip that check. Room tone and
 * music loop from their Play method until their Stop method, and do not look at the setting
 * either.
 */
namespace Blackjack.Game;

/// <summary>The one player of sound effects, room tone and music.</summary>
public sealed class SoundManager : Node
{
    readonly AudioClip buttonClickSound = Sounds.ButtonClick, singleChipSound = Sounds.Chip, coinMoveSound = Sounds.CoinMove;
    readonly AudioClip dealCardSound = Sounds.DealCard, flipCardSound = Sounds.FlipCard, shuffleCardsSound = Sounds.Shuffle;
    readonly AudioClip winPlayerSound = Sounds.Win, drawPlayerSound = Sounds.Push, losePlayerSound = Sounds.Lose;
    readonly AudioClip sliderWin = Sounds.SliderWin, tik = Sounds.Tick, scoreTextCollection = Sounds.Score;

    readonly AudioSource soundEffectsSource = new();
    readonly AudioSource ambientSoundsSource = new() { Clip = Sounds.RoomTone, Loop = true };
    /// <summary>
    /// Music is set to half volume; the other two sources keep their default.
    /// </summary>
    readonly AudioSource musicSource = new() { Clip = Sounds.Music, Loop = true, Volume = 0.5f };

    public SoundManager() => AddRange([soundEffectsSource, ambientSoundsSource, musicSource]);

    public static SoundManager instance => Find<SoundManager>();

    public void PlayButtonClickSound() => PlayEffect(buttonClickSound);

    public void PlayDealCardSound() => PlayEffect(dealCardSound);

    public void PlayFlipCardSound() => PlayEffect(flipCardSound);

    public void PlayShuffleCardsSound() => PlayEffect(shuffleCardsSound);

    public void PlaySingleChipSound() => PlayEffect(singleChipSound);

    public void PlayWinScoreSound() => PlayEffect(scoreTextCollection);

    // The results of play are heard whatever the sound-effects setting.
    public void PlayTikSound() => soundEffectsSource.PlayOneShot(tik);

    public void PlayWinSound() => soundEffectsSource.PlayOneShot(winPlayerSound);

    public void PlaydrawSound() => soundEffectsSource.PlayOneShot(drawPlayerSound);

    public void PlayLoseSound() => soundEffectsSource.PlayOneShot(losePlayerSound);

    /// <summary>
    /// This and CoinMoveSound borrow the room tone's source. Nothing here reassigns its Clip, so
    /// PlayAmbientNoise still starts the room tone.
    /// </summary>
    public void PlaySound() => ambientSoundsSource.PlayOneShot(sliderWin);

    public void CoinMoveSound() => ambientSoundsSource.PlayOneShot(coinMoveSound);

    public void PlayAmbientNoise() => ambientSoundsSource.Play();

    public void StopAmbientNoise() => ambientSoundsSource.Stop();

    public void PlayMusic() => musicSource.Play();

    public void StopMusic() => musicSource.Stop();

    void PlayEffect(AudioClip clip)
    {
        // The setting is read at each call, so a change applies from the next effect on.
        if (!Table.allowSoundEffects) return;
        // These effects share one source, so the clip has to be set before Play, and each new
        // effect takes the place of the last one's clip.
        soundEffectsSource.Clip = clip;
        soundEffectsSource.Play();
    }
}
