/*
 * Loads the player's saved switches from Prefs into public fields, and passes the sound and music
 * ones on to the toggles and to SoundManager. ResetAllGamePlay calls LoadSavedData before it
 * resets the table, so the balance and rules are in place when the round starts.
 */
namespace Blackjack.Game;

public sealed partial class GameManager
{
    public const string SoundEffectsKey = "soundEffects", MusicKey = "music";

    public bool allowSoundEffects = true, allowAmbientSound = true, allowMusic = true;
    public bool allowInsurance = true, allowDealerHitsOnSoft17 = true, allowHandCount = true;
    public bool allowAutoHint;

    public void LoadSavedData()
    {
        LoadBalance();
        uiManager.soundEffectsToggle.IsOn = allowSoundEffects = LoadSwitch(SoundEffectsKey);

        allowAmbientSound = LoadSwitch("ambientNoise");
        if (allowAmbientSound) soundManager.PlayAmbientNoise();
        else soundManager.StopAmbientNoise();

        uiManager.musicToggle.IsOn = allowMusic = LoadSwitch(MusicKey);
        ApplyMusicSetting();

        allowInsurance = LoadSwitch("insurance");
        allowDealerHitsOnSoft17 = LoadSwitch("dealerHitsOnSoft17");
        allowHandCount = LoadSwitch("handCount");
    }

    public void ApplyMusicSetting()
    {
        if (allowMusic) soundManager.PlayMusic();
        else soundManager.StopMusic();
    }

    static bool LoadSwitch(string key) => LoadOrStore(key, 1) != 0;

    static int LoadOrStore(string key, int initial)
    {
        // A missing key is stored as well as defaulted, so a switch never saved before reads as 1,
        // which is on.
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, initial);
        return Prefs.GetInt(key);
    }
}
