namespace Blackjack.Game;

/// <summary>The service that ties installs and revenue to the campaigns that brought them.</summary>
public interface IAttribution
{
    bool IsInitialized { get; }

    void SetCustomUserId(string userId);

    void Event(string name, params IReadOnlyList<(string Name, object Value)> attributes);

    void AdRevenue(string network, string currency, double revenue);
}

public static class Attribution
{
    public static IAttribution Current => Node.Service<IAttribution>();
}
