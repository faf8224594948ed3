namespace Blackjack.Game;

/// <summary>Pays a level's reward once to each player, whatever the device forgets in between.</summary>
public sealed class LevelUpPopup : LegacyPopup
{
    const string PaidKey = "levelPaid";

    readonly Label newLevelText = new("", Theme.Heading), levelUpRewardAmountText = new("", Theme.Prize.Sized(84));
    readonly Button claimButton;

    /// <summary>The reward flies before it is paid, and the popup can be opened again meanwhile.</summary>
    bool isPaying;

    public LevelUpPopup() : base("Level up!", Glowing(Emblems.Trophy)) => dialog.AddRange(
    [
        new Row(gap: 14) { new Label("Level", Theme.Heading), newLevelText },
        new Row(gap: 20) { new Image(Emblems.Coin, 84), levelUpRewardAmountText },
        Dialog.Choices(
            new Button("Double", Theme.Quiet, () => ClosePopUp()).Named("doubleRewardsButton"),
            claimButton = new Button("Claim", Theme.Gold, Claim).Named("claimButton")),
    ]);

    public static LevelUpPopup instance => Find<LevelUpPopup>();

    static bool IsPaid => PlayerKeep.Number(Account._id, PaidKey, smallest: 1) >= Table.level;

    public override void OpenPopUp()
    {
        newLevelText.Text = $"{Table.level}";
        levelUpRewardAmountText.Text = $"{Table.GetLevelUpRewards()}";
        var isClaimed = isPaying || IsPaid;
        (claimButton.Text, claimButton.Interactable) = (isClaimed ? "Claimed" : "Claim", !isClaimed);
        base.OpenPopUp();
    }

    protected override void OnCloseButton() => Claim();

    void Claim()
    {
        ClosePopUp();
        if (isPaying || IsPaid) return;
        var (player, level) = (Account._id, Table.level);
        isPaying = true;
        Run(async () =>
        {
            // Marked in the frame that pays, so that quitting neither loses the reward nor pays it twice.
            await RewardsManager.instance.GetRewards(
                Table.GetCurrentHand(), Table.GetLevelUpRewards(), onCredited: () =>
                {
                    PlayerKeep.Set(player, PaidKey, level);
                    Log.Info($"Reward paid: level {level}");
                });
            isPaying = false;
        });
    }
}
