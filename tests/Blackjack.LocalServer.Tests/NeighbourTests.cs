/*
 * Checks the parts of the server that stand in for other services beside the game: country lookup,
 * horoscopes, a sibling app's counters, logos and web pages. Each test sends plain requests and
 * needs no logged-in player, except that the product list with its logo paths is read as a guest.
 * Local functions at the end of two tests wrap the request they repeat.
 */
namespace Blackjack.LocalServer.Tests;

public class NeighbourTests
{
    /// <summary>
    /// A code in lower case is reported in capitals, and a code with no known country, such as XX,
    /// serves as its own name.
    /// </summary>
    [Theory]
    [InlineData("in", "IN", "India")]
    [InlineData("CI", "CI", "Côte d’Ivoire")]
    [InlineData("XX", "XX", "XX")]
    [InlineData("", "US", "United States")]
    public async Task Both_lookups_report_the_country(string region, string code, string name)
    {
        using var server = new TestServer(region);

        // The path is taken from the config and not written here, so the test also shows that the
        // config leads to a lookup that works.
        var named = (await server.Send($"GET {(await server.Send("GET config")).Ok().Text("CountryAPI")}")).Ok();

        Assert.Equal((code, name), (named.Text("countryCode"), named.Text("country")));
        // The two lookups use "country" differently: the first puts the name there, this one the
        // code.
        Assert.Equal(code, (await server.Send("GET geo/json")).Ok().Text("country"));
    }

    [Fact]
    public async Task A_horoscope_holds_for_its_sign_and_its_day()
    {
        using var server = new TestServer();
        var noon = await Reading("Leo");
        Assert.NotEqual(noon, await Reading("Virgo"));
        (await server.Send("GET horoscope/Ophiuchus")).Refused(404);

        server.Wait(minutes: 11 * 60);
        // Eleven hours later the reading is unchanged, and the sign may be written in lower case.
        Assert.Equal(noon, await Reading("leo"));
        server.Wait(minutes: 60);
        // One more hour makes twelve in all, which crosses into the next day and so changes the
        // reading.
        Assert.NotEqual(noon, await Reading("Leo"));

        async Task<string> Reading(string sign) =>
            (await server.Send($"GET horoscope/{sign}")).Ok().At("horoscope").ToJsonString();
    }

    [Fact]
    public async Task The_sibling_app_counts_games_by_device()
    {
        using var server = new TestServer();
        Assert.False((await Call("getBlackjackUserData")).Flag("bjData.isInstall"));

        // The install call is repeated before each game and must not reset the count: the third
        // round still reports 3. The reward shows at the fifth game and not before.
        for (var games = 1; games <= 5; games++)
        {
            await Call("blackjackUserInstall");
            var progress = (await Call("blackjackUserGamesComplate")).At("blackjack");
            Assert.Equal((games, games == 5), (progress.Number("complateGames"), progress.Flag("rewardGiven")));
        }

        Assert.Equal(5, (await Call("getBlackjackUserData")).Number("bjData.complateGames"));
        // Another device has a count of its own, still at 0 after five games on the phone.
        Assert.Equal(0, (await Call("getBlackjackUserData", device: "tablet")).Number("bjData.complateGames"));

        async Task<JsonNode> Call(string name, string device = "phone") =>
            (await server.Send($"POST sibling/api/v2/user/{name}", $"device_id={device}&google_id=")).Ok();
    }

    [Fact]
    public async Task Every_logo_and_page_is_served()
    {
        using var server = new TestServer();

        // A PNG file starts with one byte that is not text, followed by the letters PNG, so
        // characters 1 to 3 are compared.
        foreach (var product in (await (await server.Guest("IN")).Do("GET rewards/products")).Rows("data.products"))
            Assert.Equal("PNG", (await server.Send($"GET {product.Text("images.0.src")}")).Body[1..4]);
        foreach (var page in new[] { "pages/privacy", "pages/terms", "pages/gift-card-test", "store/apps/details?id=a.b" })
            Assert.Contains("No real money", (await server.Send($"GET {page}")).Body);

        (await server.Send("GET logos/..%2Fschema.sql.png")).Refused(404);
    }
}
