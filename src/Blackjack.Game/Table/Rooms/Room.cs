/*
 * Keeps one room's terms and switches its card between locked and unlocked. UnlockRoom shows the
 * real figures and LockRoom hides them, and either can be repeated because it rewrites all the
 * labels. SetRoom passes the cloth, decks, index and chips to the table.
 */
namespace Blackjack.Game;

/// <summary>A table with its own cloth, shoe and chips, open from a certain player level.</summary>
public sealed partial class Room : Node
{
    const string Unknown = "???";

    public bool isUnlocked;

    public required string roomName { get; init; }
    public required int roomIndex { get; init; }
    public required int roomUnlockLevel { get; init; }
    public required int numberOfDecks { get; init; }
    public required int insuranceAndHits { get; init; }
    public required int[] chipsValue { get; init; }

    /// <summary>
    /// The first chip sets the lowest bet, so chipsValue must not be empty and should start with
    /// its smallest value, as in 10, 25, 50.
    /// </summary>
    public int minimumBet => chipsValue[0];

    public void SetRoom()
    {
        // A change of room clears the bet, which would be lost if it were at stake.
        if (isUnlocked && Table.Phase == RoundPhase.Betting) Table.ChangeRoom(background, numberOfDecks, roomIndex, chipsValue);
    }

    public void UnlockRoom(Sprite newRoomNameBg, Sprite newMinBetBg, Sprite newInsuranceAndHitsBg, Sprite newNumberOfDecksBg)
    {
        SetUnlocked(true);
        Show(roomNameText, roomName, newRoomNameBg);
        Show(minimumBetText, $"{minimumBet}", newMinBetBg);
        Show(insuranceAndHitsText, $"{insuranceAndHits}", newInsuranceAndHitsBg);
        Show(numberOfDecksText, $"{numberOfDecks}", newNumberOfDecksBg);
    }

    public void LockRoom(Sprite newRoomNameBg, Sprite newCircleBg)
    {
        SetUnlocked(false);
        Show(roomNameText, Unknown, newRoomNameBg);
        Show(minimumBetText, Unknown, newCircleBg);
        Show(insuranceAndHitsText, Unknown, newCircleBg);
        Show(numberOfDecksText, Unknown, newCircleBg);
    }

    static void Show(Label label, string text, Sprite backing) => (label.Text, label.Background) = (text, backing);

    void SetUnlocked(bool unlocked)
    {
        // The flag, the button and the padlock change together, so a locked room cannot look open
        // or an open one refuse a press.
        isUnlocked = roomSelectButton.Interactable = unlocked;
        roomLock.Active = !unlocked;
    }
}
