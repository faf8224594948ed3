using System.Text.Json.Serialization;

namespace Blackjack.Game;

public sealed class CashWalletApiResponse : BaseClass
{
    public WalletData? data;
}

public sealed class WalletData
{
    public string _id = "", eCurrency = "", eCashWalletStatus = "";
    public float nCashWallet;
    public bool tempCoinFlag;

    /// <summary>The balance that coin-only mode shows.</summary>
    public float tempCoin;
}

/// <summary>The wallet's history. Its rows come where other replies have their message.</summary>
public sealed class AllCashTransaction
{
    public bool status;
    public int statusCode;
    public List<Data> message = [];

    public sealed class Data
    {
        public bool isWithdraw;
        public float nAmount;
        public string _id = "", dCreatedDate = "", transId = "";

        /// <summary>What the row is for, and where a gift card went, which the row shows.</summary>
        [JsonConverter(typeof(TextOnly))]
        public string sMessage = "", email = "";

        /// <summary>One of <see cref="TRANSACTION"/>.</summary>
        public string eStatus = "";

        /// <summary>A gift card's claim link.</summary>
        public string slink = "";
    }
}

public sealed class WithdrawalReceipt : BaseClass
{
    public Data data = new();

    public sealed class Data
    {
        public string _id = "";
    }
}

/// <summary>The gift cards on offer.</summary>
public sealed class WithDraw_ApiResponse : BaseClass
{
    public Data data = new();

    public sealed class Data
    {
        public List<Product> products = [];
    }
}

public sealed class Product
{
    public string id = "", category = "", subcategory = "", disclosure = "", usage_instructions = "", description = "";

    [JsonConverter(typeof(TextOnly))]
    public string name = "";

    public List<string> currency_codes = [];
    public List<ProductImages> images = [];
    public List<Sku> skus = [];
    public List<Country> countries = [];
}

public sealed class ProductImages
{
    public string src = "", type = "", content_type = "";
}

/// <summary>A range of amounts that a product allows.</summary>
public sealed class Sku
{
    public float min, max;
}

public sealed class Country
{
    public string abbr = "";
}

/// <summary>The offerwall's latest payouts.</summary>
public sealed class RewardResponse
{
    public bool success;
    public RewardItem[]? data;
}

public sealed class RewardItem
{
    public double payout;
}
