/*
 * Lists the rooms in a column and decides which of them the player's level opens. The rooms are
 * built once with the chooser, and each time it is enabled UpdateRoomsStatus locks or unlocks them
 * all. A press runs the room's own SetRoom and also the action given to the constructor.
 */
namespace Blackjack.Game;

/// <summary>The chooser of rooms. Tournaments are all played in the first, so only the testers' page leads here.</summary>
public sealed class RoomManager : Column
{
    static readonly Sprite roomNameBgUnlocked = Surfaces.Rounded(Theme.NightColors, Surfaces.Round, Theme.Amber);
    static readonly Sprite minBetBgUnlocked = Pill(Theme.GreenColors), insuranceAndHitsBgUnlocked = Pill(Theme.BlueColors);
    static readonly Sprite numberOfDecksBgUnlocked = Pill(Theme.RedColors);
    static readonly Sprite roomNameBgLocked = Theme.Pill, circleBgLocked = Pill(Theme.SlateColors);

    /// <summary>
    /// Each index matches the room's place in the list, and is what SetRoom passes to the table.
    /// </summary>
    public readonly IReadOnlyList<Room> rooms =
    [
        NewRoom(0, "Green Room", Felt.Green, level: 0, decks: 6, [10, 25, 50, 100, 500]),
        NewRoom(1, "Harbour Club", Felt.Blue, level: 5, decks: 6, [100, 250, 500, 1_000, 2_500]),
        NewRoom(2, "Ruby Lounge", Felt.Red, level: 10, decks: 4, [5_000, 10_000, 20_000, 50_000, 100_000]),
        NewRoom(3, "Royal Suite", Felt.Purple, level: 20, decks: 4, [20_000, 50_000, 100_000, 200_000, 500_000]),
        NewRoom(4, "The Vault", Felt.Charcoal, level: 30, decks: 2, [100_000, 200_000, 500_000, 1_000_000, 2_000_000]),
    ];

    public RoomManager(Action onChosen) : base(gap: 16)
    {
        Fill = Axes.X;
        AddRange([.. rooms]);
        foreach (var room in rooms) room.roomSelectButton.Clicked += onChosen;
    }

    public void UpdateRoomsStatus(int level)
    {
        foreach (var room in rooms)
        {
            // A room opens on reaching its level, not after it: at level 10 the room for 10 is
            // open and the one for 20 stays locked.
            if (room.roomUnlockLevel > level) room.LockRoom(roomNameBgLocked, circleBgLocked);
            else room.UnlockRoom(roomNameBgUnlocked, minBetBgUnlocked, insuranceAndHitsBgUnlocked, numberOfDecksBgUnlocked);
        }
    }

    /// <summary>
    /// Levels gained while the chooser was hidden are picked up here.
    /// </summary>
    protected override void OnEnable() => UpdateRoomsStatus(Table.level);

    static Sprite Pill(Gradient colors) => Surfaces.Rounded(colors, Surfaces.Round, Theme.Hairline);

    /// <summary>
    /// The insurance figure is worked out from the smallest chip, so it is the side bet that goes
    /// with the room's minimum bet.
    /// </summary>
    static Room NewRoom(int index, string name, Sprite cloth, int level, int decks, int[] chips) => new(cloth)
    {
        roomIndex = index,
        roomName = name,
        roomUnlockLevel = level,
        numberOfDecks = decks,
        insuranceAndHits = Payout.InsuranceStake(chips[0]),
        chipsValue = chips,
    };
}
