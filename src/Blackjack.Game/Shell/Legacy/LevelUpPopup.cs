namespace Blackjack.Game;

public sealed class LevelUpPopup : LegacyPopup
{
    readonly Label newLevelText = new("", Theme.Heading), levelUpRewardAmountText = new("", Theme.Prize.Sized(84));

    public LevelUpPopup() : base("Level up!", Glowing(Emblems.Trophy)) => dialog.AddRange(
    [
        new Row(gap: 14) { new Label("Level", Theme.Heading), newLevelText },
        new Row(gap: 20) { new Image(Emblems.Coin, 84), levelUpRewardAmountText },
        Dialog.Choices(
            new Button("Double", Theme.Quiet, () => ClosePopUp()).Named("doubleRewardsButton"),
            new Button("Claim", Theme.Gold, Claim).Named("claimButton")),
    ]);

    public static LevelUpPopup instance => Find<LevelUpPopup>();

    public override void OpenPopUp()
    {
        newLevelText.Text = $"{Table.level}";
        levelUpRewardAmountText.Text = $"{Table.GetLevelUpRewards()}";
        base.OpenPopUp();
    }

    protected override void OnCloseButton() => Claim();

    void Claim()
    {
        ClosePopUp();
        Run(() => RewardsManager.instance.GetRewards(Table.GetCurrentHand(), Table.GetLevelUpRewards()));
    }
}
