namespace Blackjack.Game;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    bool CollectionEnabled { get; set; }

    /// <summary>Each value is a <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    Task<long> GetSessionId();
}
