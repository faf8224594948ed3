/*
 * Fixed words and numbers that the game exchanges with the server. The texts and status numbers
 * are compile-time constants, so an assembly built against them keeps its own copy until it is
 * rebuilt.
 */
namespace Blackjack.Game;

/// <summary>Stored by number and sent by name.</summary>
public enum LoginType { Guest = 0, Google = 1, Apple = 2 }

public static class WITHDRAW_PAYOUT_PROVIDER
{
    public const string PAYTM = "PAYTM", PAYPAL = "PAYPAL", BANK = "BANK", UPI = "UPI", ALL = "ALL";
}

/// <summary>The states of a wallet transaction.</summary>
public static class TRANSACTION
{
    /// <summary>
    /// Outcomes and directions of money share one set, and no two constants have the same letter.
    /// </summary>
    public const string SUCCESS = "S", PENDING = "P", FAILED = "F", CREDIT = "C", DEBIT = "D", REJECT = "R";
}

/// <summary>The status numbers that the server uses.</summary>
public static class STATUS_CODE
{
    public const int OK = 200, CREATE = 201, ACCSEPTED = 202, DELETED = 204, COMPLETED = 206, NOT_MODIFIED_304 = 304;
    public const int BAD_REQUEST = 400, UNAUTHORIZED = 401, FORBIDDEN = 403, NOT_FOUND = 404, NOT_ACCEPTABLE = 406, TIMEOUT = 408;
    public const int RESOURCE_EXIST = 409, EXPECTATION_FAILED = 417, UNPROCESSABLE_ENTITY = 422, LOCKED = 423;
    /// <summary>
    /// 480, 481 and 482 are not registered HTTP statuses, so HttpStatusCode has no names for them.
    /// </summary>
    public const int TOO_MANY_REQUEST = 429, UNAVAILABLE = 451, MAINTENANCE = 480, UPDATE = 481, FORCE_UPDATE = 482;
    public const int INTERNAL_SERVER_ERROR = 500;
}
