namespace Blackjack.Game;

// Member names are those of the remote JSON.

/// <summary>The limits of a withdrawal, and what to say when one is refused.</summary>
public sealed class WalletAmmountConfig
{
    public AmountLimit amountLimit = new();
    public Errors errors = new();
}

/// <summary>
/// The smallest and largest withdrawal. An end that is missing or unusable keeps its built-in value, and a pair whose least
/// is above its most is unusable as a whole, as the game server takes it too.
/// </summary>
public sealed class AmountLimit
{
    public India india = new();
    public Us us = new();

    public (float Least, float Most) Rupees => india.min <= india.max ? (india.min, india.max) : (India.Least, India.Most);

    public (float Least, float Most) Dollars => us.min <= us.max ? (us.min, us.max) : (Us.Least, Us.Most);
}

public sealed class India
{
    public const int Least = 100, Most = 1000;

    [Within(1, RemoteLimits.Money)]
    public int min = Least, max = Most;
}

public sealed class Us
{
    public const float Least = 1, Most = 50;

    [Within(RemoteLimits.Cent, RemoteLimits.Money)]
    public float min = Least, max = Most;
}

public sealed class Errors
{
    public Amount amount = new();
    public Payment payment = new();
    public Email email = new();
}

public sealed class Amount
{
    public string insufficientFunds = "", indiaRange = "", usRange = "";
}

public sealed class Payment
{
    public string upiOrPaypal = "";
}

public sealed class Email
{
    public string invalid = "";
}
