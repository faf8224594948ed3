/*
 * Turns each attribution call into a line of the attribution report; user ids and ad revenue
 * become events with fixed names, their arguments stored as named parameters beside the time.
 */
namespace Blackjack.StandIns;

public sealed class FileAttribution(Stage stage) : IAttribution
{
    readonly ReportFile file = new(stage, "attribution");

    public bool IsInitialized => true;

    public void SetCustomUserId(string userId) => file.Write("custom_user_id", ("user_id", userId));

    public void Event(string name, params IReadOnlyList<(string Name, object Value)> attributes) => file.Write(name, attributes);

    public void AdRevenue(string network, string currency, double revenue) =>
        file.Write("ad_revenue", ("network", network), ("currency", currency), ("revenue", revenue));
}
