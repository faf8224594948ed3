/*
 * Simple popups that add only a little content to the dialog of LegacyPopup, and keep its clicks
 * and its way of opening and closing. Each is reached through its static instance, which searches
 * anew at every call.
 */
namespace Blackjack.Game;

public sealed class ResetGamePopup : LegacyPopup
{
    /// <summary>
    /// Cancel shares the handler of the close button, so both do the same: close, and reset
    /// nothing.
    /// </summary>
    public ResetGamePopup() : base("Reset game", new Medallion(Icons.Refresh, Theme.Bad)) => dialog.AddRange(
    [
        Dialog.Paragraph("To start afresh on this device, use the reset in the settings."),
        Dialog.Choices(new Button("Cancel", Theme.Quiet, OnCloseButton).Named("cancelButton")),
    ]);

    public static ResetGamePopup instance => Find<ResetGamePopup>();
}

public sealed class NotificationsPopup : LegacyPopup
{
    public NotificationsPopup() : base("Notifications", new Medallion(Icons.Bell, Theme.Amber)) =>
        dialog.Add(Dialog.Paragraph("Choose a card back to get daily reminders of your horoscope and your challenge."));

    public static NotificationsPopup instance => Find<NotificationsPopup>();
}

public sealed class RoomsPopup : LegacyPopup
{
    /// <summary>
    /// The room list gets the close handler as its callback, which lets it close this popup.
    /// </summary>
    public RoomsPopup() : base("Rooms", new Medallion(Icons.Club, Theme.Good)) => dialog.Add(new RoomManager(OnCloseButton));

    public static RoomsPopup instance => Find<RoomsPopup>();
}

public sealed class SettingsPopUp : LegacyPopup
{
    public SettingsPopUp() : base("Settings", new Medallion(Icons.Sound, Theme.Amber)) =>
        dialog.Add(Dialog.Paragraph("Sound, music and your account are behind the menu button of the lobby."));

    public static SettingsPopUp instance => Find<SettingsPopUp>();
}
