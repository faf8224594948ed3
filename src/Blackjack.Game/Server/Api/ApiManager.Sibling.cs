/*
 * Tells a second server about this device's install and finished games, and fetches the earn-cash
 * data that the UI loads. The three public methods build their request through Sibling, which
 * addresses that server instead of the game's and sends no token, so the device and advertising
 * ids alone say who is asking.
 */
using System.Runtime.CompilerServices;

namespace Blackjack.Game;

// The server of our sibling app, Tovan, which decides whether the cross-promotion is offered.
public sealed partial class ApiManager
{
    public const int GamesForPromotion = 5;

    public void SendTovanCrossPramostionalAPI() =>
        Send(Sibling("/api/v2/user/blackjackUserInstall", Device.Current.UniqueId, UI.GoogleAdsIDentyfyer));

    public void SendWinCountToTovanAPI() => Send(
        Sibling("/api/v2/user/blackjackUserGamesComplate", Device.Current.UniqueId, UI.GoogleAdsIDentyfyer),
        (ApiResponse reply) =>
        {
            // Only a count of exactly 5 goes on: at 4 or 6 the counter stays as it was.
            if (reply.blackjack.complateGames != GamesForPromotion) return;
            Log.Info("complete 5 games and reward given true========================");
            UI.completedGameCounter = GamesForPromotion;
        });

    public void GetEarnCashAPI()
    {
        // Null and empty ids both become placeholder text here, so the two form fields are filled;
        // the other two requests pass the ids on unchanged.
        var deviceId = Device.Current.UniqueId is { Length: > 0 } unique ? unique : "unknown_device";
        var googleId = UI.GoogleAdsIDentyfyer is { Length: > 0 } advertising ? advertising : "unknown_google";
        var request = Sibling("/api/v2/user/getBlackjackUserData", deviceId, googleId)
            .WithParseErrorPrefix("GetEarnCashAPI parse error: ");
        Log.Info("GOOGLE ID : " + googleId);
        Exchange(request, reply =>
        {
            if (reply.Outcome != WebOutcome.Finished) Log.Error("GetEarnCashAPI response NULL");
            else if (Passes(request, reply) && Read(request, reply, BjDataWrapper.FromJson) is { } data) UI.LoadEarnObj(data);
        });
    }

    /// <summary>
    /// The compiler fills name with the calling method's, such as GetEarnCashAPI, which is what the
    /// log then shows.
    /// </summary>
    static ApiRequest Sibling(string path, string deviceId, string googleId, [CallerMemberName] string name = "")
    {
        Log.Info("DEVICE ID : " + deviceId);
        // The paths start with a slash, so one at the address's end is trimmed to avoid a double.
        var server = Settings.Current.Address(Settings.Current.SiblingServerUrl).TrimEnd('/');
        return new ApiRequest(name, HttpMethod.Post, server + path, token: null).OutlivingScene()
            .AddField("device_id", deviceId)
            .AddField("google_id", googleId);
    }
}
