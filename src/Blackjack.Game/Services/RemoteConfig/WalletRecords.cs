namespace Blackjack.Game;

// Member names are those of the remote JSON.

/// <summary>The limits of a withdrawal, and what to say when one is refused.</summary>
public sealed class WalletAmmountConfig
{
    public AmountLimit amountLimit = new();
    public Errors errors = new();
}

public sealed class AmountLimit
{
    public India india = new();
    public Us us = new();
}

public sealed class India
{
    [Within(0, RemoteLimits.Money)]
    public int min, max;
}

public sealed class Us
{
    [Within(0, RemoteLimits.Money)]
    public float min, max;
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
