namespace Blackjack.LocalServer;

static class AccountEndpoints
{
    // Three single tournaments, then the hourly one.
    const int SingleTutorialSteps = 3, AllTutorialSteps = 4;
    const int LongestSittingInSeconds = 100_000_000;

    public static Reply Details(Call call)
    {
        var player = call.TokenHolder();
        return Reply.Json(new
        {
            _id = player.Id,
            device_id = player.DeviceId,
            display_userid = player.Id[..10].ToUpperInvariant(),
            user_dp_id = player.Avatar,
            profile_picurl = player.Picture,
            user_name = player.Name,
            user_coin = player.Coins,
            total_Win_Hourly_Tournament = HourlyEndpoints.Wins(call.Db, player),
            total_Win_Single_Tournament = SingleEndpoints.Wins(call.Db, player),
            login_type = player.LoginType,
            country_code = player.CountryCode,
            last_daily_reward_time = 0,
            country = player.Country,
            city = "",
            regionName = "",
            zip = "",
            ipAddress = "127.0.0.1",
            auth_token = call.Token,
            tempCoinFlag = call.Config.IsCoinOnly,
            tempCoinValue = Currency.CoinsPerUnit,
            isNewForSingleToutorial = player.TutorialSteps < SingleTutorialSteps,
            singleToutorialCount = player.TutorialSteps,
            isNewForHourlyToutorial = player.TutorialSteps < AllTutorialSteps,
            user_create_time = UnixTime.Iso(player.CreatedAt),
        });
    }

    /// <summary>Despite its name, the field holds the whole new balance.</summary>
    public static Reply SetCoins(Call call)
    {
        call.Db.Run(
            "UPDATE Players SET Coins = @coins WHERE Id = @Id",
            new { call.SignedIn().Id, coins = call.Fields.Integer("incCoin", 0, Player.LargestBalance) });
        return Reply.Done;
    }

    public static Reply Rename(Call call)
    {
        call.Db.Run("UPDATE Players SET Name = @name, Avatar = @avatar WHERE Id = @Id", new
        {
            call.SignedIn().Id,
            name = call.Fields.Name("newUserName", Player.LongestName),
            avatar = call.Fields.Integer("user_dp_id", 0, Player.AvatarCount - 1),
        });
        return Reply.Done;
    }

    /// <summary>
    /// Pays the configuration's prize, which the game names in rupees from every country. A prize that the game
    /// names otherwise is refused, since it is the configuration that promises it. Each step pays once, in whatever
    /// order the steps arrive: a report that was lost and sent again comes after the later ones.
    /// </summary>
    public static Reply FinishTutorialStep(Call call)
    {
        var player = call.SignedIn();
        var step = call.Fields.Integer("toutorialCount", 1, AllTutorialSteps);
        var named = player.Currency.FromRupees(call.Fields.Number("money", RemoteConfig.LargestPrizeInRupees));
        var prize = call.Config.TutorialPrize(step, player.Currency);
        if (named != prize) throw new Refusal(422, "That is not this tutorial's prize.");

        call.Db.Run("UPDATE Players SET TutorialSteps = MAX(TutorialSteps, @step) WHERE Id = @Id", new { player.Id, step });
        Ledger.Credit(call, player, prize, $"tutorial:{step}", $"Welcome tournament {step} prize", call.Now);
        return Reply.Done;
    }

    /// <summary>Checked and acknowledged, like the version report: nothing here has a use for either.</summary>
    public static Reply ReportPlayTime(Call call)
    {
        call.SignedIn();
        call.Fields.Number("seconds", LongestSittingInSeconds);
        return Reply.Done;
    }

    public static Reply ReportVersion(Call call)
    {
        call.SignedIn();
        call.Fields.Text("appVersion");
        return Reply.Done;
    }

    public static Reply Delete(Call call)
    {
        call.Db.Run("DELETE FROM Players WHERE Id = @Id", new { call.SignedIn().Id });
        return Reply.Done;
    }
}
