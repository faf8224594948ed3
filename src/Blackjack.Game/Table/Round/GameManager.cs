/*
 * Ties the round logic to the table on screen. The hands and the insurance spot are looked up
 * through uiManager.table at each access, so no reference is kept here. ResetAllGamePlay opens an
 * hourly tournament and ChangeRoom refits the table for another room; both end up with a new shoe.
 */
namespace Blackjack.Game;

/// <summary>The table's controller and the record of the game in progress.</summary>
public sealed partial class GameManager : Node
{
    public int level = 1, currentRoomIndex;

    public static GameManager instance => Find<GameManager>();

    public UIManager uiManager => UIManager.instance;
    public SoundManager soundManager => SoundManager.instance;
    public RoomManager roomManager => Find<RoomManager>();

    public Player player => table.player;
    public Player splitLeft => table.splitLeft;
    public Player splitRight => table.splitRight;
    public Dealer dealer => table.dealer;
    public InsuranceHand insuranceHand => table.insuranceHand;

    Player[] SplitHands => [splitLeft, splitRight];
    TableScreen table => uiManager.table;
    GamePlay gamePlay => uiManager.gamePlay;

    public int GetLevelUpRewards() => 25 * level;

    /// <summary>Prepares the table for an hourly tournament.</summary>
    public void ResetAllGamePlay()
    {
        // Cleared before the round starts, because settlement reads this flag to choose between
        // hourly and single-tournament scoring.
        gamePlay.fiveDealsTournament = false;
        // Comes before ResetTable, which writes the balance text.
        LoadSavedData();
        ResetTable();
        GenerateDeck();
        Run(StartRound);
        uiManager.EnableButtons();
        uiManager.EnableChips();
    }

    public void ChangeRoom(Sprite newBackground, int newNumberOfDecks, int roomIndex, int[] chipsValues)
    {
        player.ClearChips();
        currentRoomIndex = roomIndex;
        table.Background = newBackground;
        // Must be set before GenerateDeck, which repeats the card names this many times; at zero
        // or less the old shoe stays.
        numberOfDecks = newNumberOfDecks;
        HideUsedDeck();
        currentHandName = MainHand;
        GenerateDeck();
        uiManager.UpdateChipsValue(chipsValues);
    }

    protected override void Awake() => ResetTable();

    void ResetTable()
    {
        ResetRoundState();
        isAutoDealOn = false;
        HideUsedDeck();
        uiManager.AutoDealUiHandle();
        uiManager.UpdateBalanceText();
    }
}
