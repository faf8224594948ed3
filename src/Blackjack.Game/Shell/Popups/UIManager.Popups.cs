/*
 * Names the shared popups on UIManager, finding each by its type on every read.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    public LoadingPanel loadingPanel => Find<LoadingPanel>();
    public MessagePanel messagePanel => Find<MessagePanel>();
    public InterNetViewPanel interNetViewPanel => Find<InterNetViewPanel>();
    public ConfirmationPanel confirmationPanel => Find<ConfirmationPanel>();
}
