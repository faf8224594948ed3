namespace Blackjack.Game;

/// <summary>The last step of a cash-out in India: the gift cards that fit the amount, or plain UPI.</summary>
public sealed partial class WithdrawProductHandler : Column
{
    const string WithheldProductId = "1K59NO78GDCA";

    public readonly List<WithdrawProductObj> withdrawProductObjsList = [];

    /// <summary>Empty while no gift card is chosen.</summary>
    public string selectedProductId = "";

    /// <summary>Kept for a list that arrives after the amount was entered.</summary>
    float? filterAmount;

    public event Action<bool>? ShownChanged;

    public static string GetProductLogoUrl(IEnumerable<ProductImages> images) =>
        images.FirstOrDefault(image => image.type == "logo")?.src ?? "";

    public void InstatiateProducts(IEnumerable<Product> products)
    {
        foreach (var product in products)
        {
            // Reopening the wallet before the list has come asks for it again.
            if (product.id == WithheldProductId || withdrawProductObjsList.Exists(cell => cell.productId == product.id)) continue;
            withdrawProductObjsList.Add(new WithdrawProductObj(product));
            ProductsParent.Add(withdrawProductObjsList[^1]);
        }

        if (filterAmount is { } amount) FilterProductsByAmount(amount);
        CheckVisibleItems();
    }

    public void ResetProducts()
    {
        foreach (var cell in withdrawProductObjsList) cell.Mark(selected: false);
        UI.walletPanel.submitButton.Active = false;
    }

    public void FilterProductsByAmount(float amount)
    {
        filterAmount = amount;
        foreach (var cell in withdrawProductObjsList)
        {
            cell.Active = cell.IsValidForAmount(amount);
            Log.Info($"{cell.ProductName} : {cell.Active}");
        }

        noProductsNote.Active = !withdrawProductObjsList.Exists(cell => cell.Active);
    }

    public void CheckVisibleItems() => withdrawProductObjsList.ForEach(TryLoadImage);

    public void TryLoadImage(WithdrawProductObj cell)
    {
        if (cell.ProductImage.Sprite != null || cell.imageUrl.Length == 0) return;
        UI.StartRoutine(() => WithdrawProductObj.LoadImage(cell.imageUrl, cell.ProductImage));
    }

    public void OKButtonClick() => Active = false;

    protected override void OnEnable()
    {
        UPIButton.Active = Remote.isUPI;
        if (withdrawProductObjsList.Count > 0) ResetProducts();
        ShownChanged?.Invoke(true);
    }

    protected override void OnDisable() => ShownChanged?.Invoke(false);
}
