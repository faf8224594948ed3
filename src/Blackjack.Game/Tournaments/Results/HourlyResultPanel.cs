/*
 * Holds the labels, nodes and flags of the page; OnRankClick sets its flag, while OnDatSetInUI has
 * an empty body.
 */
namespace Blackjack.Game;

public sealed partial class HourlyResultPanel : Page
{
    public readonly Label timerText = new("", Theme.Body), rankText = new("", Theme.Body), cashPriceText = new("", Theme.Body);
    public readonly Node coinobject = new(), loadingForData = new(), loadingForLastTournnament = new();
    public bool isRankClick, checkresult;

    public void OnDatSetInUI() { }

    public void OnRankClick() => isRankClick = true;
}
