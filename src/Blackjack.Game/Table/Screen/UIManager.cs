/*
 * Prepares the table when it opens and carries its settings. Awake gives the chips their faces and
 * values; Start then connects the sound switches, locks the betting buttons and applies the
 * current phase to the controls. Each switch updates both the running game and Prefs, so the
 * choice works at once and is stored as well.
 */
namespace Blackjack.Game;

/// <summary>The table screen's controller, and the registry of all other screens.</summary>
public sealed partial class UIManager : Node
{
    /// <summary>The hourly leaderboard was opened by the table's own button.</summary>
    public bool isShowLeaderboard;

    public static UIManager instance => Find<UIManager>();

    public GameManager gameManager => GameManager.instance;
    public SoundManager soundManager => SoundManager.instance;
    public Player player => table.player;

    /// <summary>
    /// Shows gameManager.ShownBalance, whereas ShowBalance takes any figure its caller passes, such
    /// as a step of a running count.
    /// </summary>
    public void UpdateBalanceText() => ShowBalance(gameManager.ShownBalance);

    /// <summary>Writes a figure into every coin counter of the table.</summary>
    public void ShowBalance(int coins) =>
        balanceText.Text = gamePlay.SingletotalCoinText.Text = gamePlay.SingletotalCoinTextWinScreen.Text =
            gamePlay.HourlytotalCoinText.Text = gamePlay.HourlytotalCoinTextWinScreen.Text = $"{coins}";

    protected override void Awake()
    {
        // Sprites and values are matched to chips by index, so chipValues needs at least as many
        // entries as there are chips, or this throws.
        for (var i = 0; i < chips.Length; i++) chips[i].SetChip(chipSprites[i], chipValues[i], isFirstTime: true);
    }

    protected override void Start()
    {
        Stage.Current.Display.TargetFrameRate = 30;
        soundEffectsToggle.Changed += _ => ToggleSoundEffects();
        musicToggle.Changed += _ => ToggleMusic();
        SetBetButtonsInteractable(false);
        ShowPhase();
        ReadDevice();
    }

    void ToggleSoundEffects()
    {
        // No further call is needed, since SoundManager reads this flag each time it is about to
        // play an effect.
        gameManager.allowSoundEffects = soundEffectsToggle.IsOn;
        Prefs.SetInt(GameManager.SoundEffectsKey, soundEffectsToggle.IsOn ? 1 : 0);
    }

    void ToggleMusic()
    {
        gameManager.allowMusic = musicToggle.IsOn;
        Prefs.SetInt(GameManager.MusicKey, musicToggle.IsOn ? 1 : 0);
        // Music plays on by itself, so the new setting has to be applied to it, and only after
        // allowMusic has changed.
        gameManager.ApplyMusicSetting();
    }
}
