/*
 * Lets the player choose a star, then confirm with Submit. Click_Star only records and shows the
 * choice; Click_Submit closes the screen and, for the third star or higher, shows the loader for a
 * second before opening the store page. Both buttons close by switching off Ads.Rate_Screen. Each
 * showing starts again with no star lit.
 */
namespace Blackjack.Game;

/// <summary>The older rating screen, which the ad kit carries. Three stars or more lead to the store.</summary>
public sealed class Rate_Update : Dialog
{
    /// <summary>
    /// Counted from 0: index 2, the third star, passes, while index 1 only closes the screen.
    /// </summary>
    const int LowestStoreIndex = 2;

    readonly StarRow Star_Parents;
    readonly Button Btn_Close, Btn_Submit;
    /// <summary>
    /// 0 stands both for the first star and for no tap yet, so Submit without a choice just closes.
    /// </summary>
    int Index;

    public Rate_Update() : base("Rate us", new Medallion(Icons.Heart, Theme.Bad))
    {
        Star_Parents = new StarRow(Click_Star);
        Btn_Close = new Button("Close", Theme.Quiet, Click_Close) { IsBackButton = true };
        Btn_Submit = new Button("Submit", Theme.Gold, Click_Submit);
        AddRange([Paragraph("How many stars would you give the game?"), Star_Parents, Choices(Btn_Close, Btn_Submit)]);
    }

    public void Click_Star(int index)
    {
        Index = index;
        // FillTo empties none, so going from the fifth star to the second would otherwise leave
        // all five lit.
        Star_Parents.Empty();
        Star_Parents.FillTo(index);
    }

    public void Click_Submit() => Run(async () =>
    {
        Ads.Rate_Screen.Active = false;
        if (Index < LowestStoreIndex) return;

        Ads.Loader_Screen.Active = true;
        await WaitReal(1);
        Ads.Loader_Screen.Active = false;
        Store.OpenPage(Settings.Current.PackageId);
    });

    public void Click_Close() => Run(async () =>
    {
        await WaitReal(0.1);
        Ads.Rate_Screen.Active = false;
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        Index = 0;
        Star_Parents.Empty();
    }
}
