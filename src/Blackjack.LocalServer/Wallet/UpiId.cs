using System.Text.RegularExpressions;

namespace Blackjack.LocalServer;

/// <summary>A handle, one at sign and a provider, such as name.k@okbank: a payout to anything else cannot arrive.</summary>
static partial class UpiId
{
    public static bool IsWellFormed(string text) => Pattern().IsMatch(text);

    [GeneratedRegex(@"^[A-Za-z0-9][A-Za-z0-9._-]*@[A-Za-z][A-Za-z0-9]*\z")]
    private static partial Regex Pattern();
}
