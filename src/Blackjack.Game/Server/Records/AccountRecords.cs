using System.Text.Json.Serialization;

namespace Blackjack.Game;

public sealed class UserLoginApiResponse : BaseClass
{
    public Data data = new();

    public sealed class Data
    {
        public string auth_token = "", login_type = "";
    }
}

/// <summary>The server's view of the account.</summary>
public sealed class PlayerDetails
{
    [JsonConverter(typeof(TextOnly))]
    public string _id = "";

    public string device_id = "", display_userid = "", login_type = "", auth_token = "";

    [JsonConverter(typeof(TextOnly))]
    public string user_name = "";

    public string country_code = "", country = "", city = "", regionName = "", zip = "", ipAddress = "";
    public string user_create_time = "";
    public long last_daily_reward_time;

    /// <summary>Empty, a web address, or an avatar's index.</summary>
    public string profile_picurl = "";
    public int user_dp_id;

    /// <summary>A record without a readable figure here is no record: the game keeps the coins it had.</summary>
    [JsonRequired, JsonConverter(typeof(WholeFigure))]
    public int user_coin;

    public int total_Win_Hourly_Tournament, total_Win_Single_Tournament;

    /// <summary>Coin-only mode: cash is shown as coins, multiplied by <see cref="tempCoinValue"/>.</summary>
    public bool tempCoinFlag;
    public float tempCoinValue;

    public bool isNewForSingleToutorial, isNewForHourlyToutorial;
    public int singleToutorialCount;

    /// <summary>India is paid in rupees through UPI; every other country in dollars through PayPal.</summary>
    public bool IsInIndia => country_code == "IN";

    public string CurrencySign => IsInIndia ? "₹" : "$";
}

/// <summary>The geolocation service's reply.</summary>
public sealed class CountryInfo
{
    public string country = "", countryCode = "";
}

public sealed class ChipAmountFormServer
{
    public BetAmount betAmount = new();
    public int maxBid;
}

public sealed class BetAmount
{
    public int chip1, chip2, chip3, chip4, chip5;
}
