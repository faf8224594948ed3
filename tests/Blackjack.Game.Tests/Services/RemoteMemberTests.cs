/*
 * Sends one configuration in which good members stand beside bad ones of every sort, then reads
 * the resulting records from the ads and the remote values. Flags fall back to false, numbers to 0
 * and lists to empty.
 */
namespace Blackjack.Game.Tests;

/// <summary>A member of a configuration record that does not read as its kind keeps its built-in value, alone.</summary>
public class RemoteMemberTests
{
    [Fact]
    public void Unreadable_flags_numbers_and_lists_take_their_built_in_values_and_their_neighbours_read_as_sent()
    {
        using var game = TestGame.Start(TestGame.Options.In("US").WithConfig("""
            {
                "Ads_Button_CoolDown": {
                    "AddCoin": { "CoolDownEnabled": "abc", "IsRewardGiven": true },
                    "WinSlider": { "CoolDownEnabled": true, "IsRewardGiven": 2 }
                },
                "Google_Ads_Group": {
                    "Top": { "Priority": "high", "IsEnabled": true,
                        "Reward": { "AdUnitId": "reward", "RetryCount": 2, "ShowPriority": "abc" } },
                    "Off": { "Priority": 1, "IsEnabled": "maybe" }
                },
                "Applovin_Ads_Group": { "Max": { "Priority": [3], "IsEnabled": true,
                    "Reward": { "AdUnitId": "max-reward", "CoolDownTime": 9 } } },
                "Google_Banner_GROUP": {
                    "Group0": { "Banner": "base", "B_USBase_value": { "v": 1 }, "B_IndiaBase_value": 0.3 },
                    "Group1": { "Time": 60, "A": { "isOn": "abc", "Banner": "a", "B_USBase_value": 0.5 } }
                },
                "Applovin_Banner": { "AB_IDENTIFIER": "demo", "TIMER": 20, "adIds": "strip" },
                "RewardAmounts": { "ScreenRewardConfig": "abc" }
            }
            """)).Wait(5);

        // Neither the text "abc" nor the number 2 reads as a flag, so both give false. The true
        // beside each of them is kept.
        var rules = Ads.AdsButtonCooldown.buttonstate!;
        Assert.Equal((false, true), (rules["AddCoin"].CoolDownEnabled, rules["AddCoin"].IsRewardGiven));
        Assert.Equal((true, false), (rules["WinSlider"].CoolDownEnabled, rules["WinSlider"].IsRewardGiven));

        // Single also covers the group "Off": its IsEnabled of "maybe" reads as false, and groups
        // that are not enabled are left out.
        var top = Assert.Single(Ads.admobGroupStorage.Groups!).Value;
        Assert.Equal((0, "reward", 2, 0), (top.Priority, top.Reward!.AdUnitId, top.Reward.RetryCount, top.Reward.ShowPriority));
        // A list is not searched for a number: [3] gives priority 0, not 3, and the group stays in
        // use with its reward as sent.
        var max = Assert.Single(Ads.applovinGroupStorage.Groups!).Value;
        Assert.Equal((0, "max-reward", 9), (max.Priority, max.Reward!.AdUnitId, max.Reward.CoolDownTime));

        var banners = Ads._googleMobileAdsManager.currentConfig!;
        var (fixedGroup, timed) = (banners.Group0!, banners.Group1!);
        // In the same way the 1 inside { "v": 1 } is not picked up.
        Assert.Equal(("base", 0f, 0.3f), (fixedGroup.Banner, fixedGroup.B_USBase_value, fixedGroup.B_IndiaBase_value));
        Assert.Equal((60, false, "a", 0.5f), (timed.Time, timed.A!.isOn, timed.A.Banner, timed.A.B_USBase_value));
        // A text where the list of ad ids belongs gives an empty list, not null, so it can be
        // counted without a check.
        Assert.Equal(("demo", 20, 0), (Ads.adUnidId.AB_IDENTIFIER, Ads.adUnidId.TIMER, Ads.adUnidId.adIds.Count));
        Assert.Empty(Remote.screenReward!.ScreenRewardConfig);
    }
}
