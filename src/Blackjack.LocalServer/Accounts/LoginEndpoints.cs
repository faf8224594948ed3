/*
 * Signs players in, as a guest known by the device or by email, and answers both with a fresh
 * session token. Each path first settles on a row of Players, creating a guest if the device has
 * none, and then LogIn opens the session for it.
 */
namespace Blackjack.LocalServer;

static class LoginEndpoints
{
    public static Reply AsGuest(Call call) =>
        LogIn(call, GuestOnDevice(call, call.Fields.Integer("user_dp_id", 0, Player.AvatarCount - 1)));

    /// <summary>A new address takes over the device's guest account, so that signing in keeps coins, cash and progress.</summary>
    public static Reply WithEmail(Call call)
    {
        var email = call.Fields.Email("user_email");
        var name = call.Fields.OptionalName("disp_name", Player.LongestName);
        // An address already on record wins over the device, whose own guest account is then left
        // untouched.
        var known = call.Db.First<Player>("SELECT * FROM Players WHERE Email = @email", new { email })
            ?? GuestOnDevice(call, avatar: 0);
        // An empty name keeps the one on record, while the picture is replaced at every login.
        var player = known with
        {
            Email = email,
            Name = name == "" ? known.Name : name,
            Picture = call.Fields.Optional("profile_picurl", longest: 2048),
        };
        call.Db.Run("UPDATE Players SET Email = @Email, Name = @Name, Picture = @Picture WHERE Id = @Id", player);
        return LogIn(call, player);
    }

    /// <summary>
    /// The login type follows from the record's Email, so WithEmail must pass its updated copy: the
    /// guest record it started from would still say "Guest".
    /// </summary>
    static Reply LogIn(Call call, Player player) =>
        Reply.Data(new { auth_token = Sessions.Open(call.Db, player), login_type = player.LoginType });

    static Player GuestOnDevice(Call call, int avatar)
    {
        var deviceId = call.Fields.Text("device_id");
        // Accounts with an email are passed over, so a device whose guest was taken over gets a
        // new guest next time.
        var known = call.Db.First<Player>("SELECT * FROM Players WHERE DeviceId = @deviceId AND Email IS NULL", new { deviceId });
        if (known != null) return known;

        // The id also seeds the number in the name, from 1000 to 9999, so two guests can share a
        // name.
        var id = call.Db.NewId();
        var guest = new Player
        {
            Id = id,
            DeviceId = deviceId,
            Name = $"Guest{Dice.For(id).Next(1000, 10000)}",
            Avatar = avatar,
            Country = call.Fields.Text("country"),
            CountryCode = call.Fields.CountryCode("country_code"),
            CreatedAt = call.Now,
        };
        call.Db.Run(
            """
            INSERT INTO Players (Id, DeviceId, Name, Avatar, Country, CountryCode, Coins, CreatedAt)
            VALUES (@Id, @DeviceId, @Name, @Avatar, @Country, @CountryCode, @Coins, @CreatedAt)
            """,
            guest);
        return guest;
    }
}
