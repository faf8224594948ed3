namespace Blackjack.Game;

/// <summary>The table screen's controller, and the registry through which every screen reaches the others.</summary>
public sealed partial class UIManager : Node
{
    /// <summary>The felt and its controls. The tournament header shows and hides it with itself.</summary>
    public readonly Page table = new(Layer.Table);

    /// <summary>Placed by the settings panel.</summary>
    public readonly Toggle soundEffectsToggle = new(Theme.Switch, isOn: true), musicToggle = new(Theme.Switch, isOn: true);

    public readonly Button dealButton = new(), clearButton = new(), autoDealButton = new();
    public readonly Player player = new();
    public readonly Chip[] chips = [new(), new(), new(), new(), new()];
    public readonly Sprite[] chipSprites = [Icons.Spade, Icons.Spade, Icons.Spade, Icons.Spade, Icons.Spade];
    public int[] chipValues = [10, 25, 50, 100, 500];
    public bool bottomHUDDown, isDeal;

    public UIManager() => Add(table);

    public static UIManager instance => Find<UIManager>();

    public GameManager gameManager => GameManager.instance;
    public SoundManager soundManager => SoundManager.instance;

    public void Deal() { }

    public void Clear() { }

    public void EnableChips() { }

    public void ToggleAutoDeal() { }

    public void UpdateBalanceText() { }

    public Task SlideUp() => Task.CompletedTask;
}
