/*
 * Decides whether a gift card fits an amount, answers its click and fetches its logo. The choice
 * is kept in the wallet's WithdrawProductHandler, not in the card: a card's click stores its id
 * there, and the UPI click empties it.
 */
namespace Blackjack.Game;

/// <summary>One gift card of the list.</summary>
public sealed partial class WithdrawProductObj : Button
{
    const int LogoPixelLimit = 2048 * 2048;

    readonly Product product;

    public string productId => product.id;
    public string ProductName => product.name;
    public string imageUrl => WithdrawProductHandler.GetProductLogoUrl(product.images);

    List<Sku> skus => product.skus;

    public static void OnUPIButtonClick()
    {
        var wallet = UI.walletPanel;
        wallet.withdrawProductHandler.selectedProductId = "";
        wallet.withdrawProductHandler.ResetProducts();
        wallet.withdrawProductHandler.Active = false;
        wallet.AskForUpiId();
    }

    /// <summary>
    /// A failure is only logged and leaves the sprite as it was, so a later TryLoadImage finds it
    /// null and asks again.
    /// </summary>
    public static async Task LoadImage(string url, Image image)
    {
        if (url.Length == 0) return;
        var reply = await WebCall.Get(url).Send();
        if (reply.IsSuccess && Pictures.Decode(reply.Body, LogoPixelLimit) is { } logo)
            image.Sprite = Sprite.FromImage(url, logo);
        else
            Log.Error("Image Load Failed: " + (reply.Error ?? $"no picture in the reply ({reply.Status})"));
    }

    /// <summary>
    /// Both ends count and one range is enough: with 10 to 20 and 50 to 50, the amounts 20 and 50
    /// fit but 30 does not.
    /// </summary>
    public bool IsValidForAmount(float amount) => skus.Exists(range => range.min <= amount && amount <= range.max);

    public void onProductButtonClick()
    {
        var wallet = UI.walletPanel;
        // Must come before Mark and the submit button, because it unmarks every card and hides
        // that button.
        wallet.withdrawProductHandler.ResetProducts();
        Mark(selected: true);
        wallet.withdrawProductHandler.selectedProductId = productId;
        wallet.submitButton.Active = true;
    }
}
