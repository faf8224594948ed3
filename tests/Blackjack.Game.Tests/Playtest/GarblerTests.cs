using System.Text;
using System.Text.Json.Nodes;

namespace Blackjack.Game.Tests;

public class GarblerTests
{
    [Theory]
    [InlineData("""{"status":true,"data":{"coins":5000,"name":"Asha"}}""")]
    [InlineData("""[1, "two", null, {"three": [3]}]""")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("{ broken")]
    [InlineData("[1,")]
    [InlineData("""{"a":1,"a":2}""")]
    [InlineData("""{"text":"\ud800"}""")]
    [InlineData("{\u00ff}")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("")]
    [InlineData("ok")]
    [InlineData("{x")]
    public void Every_body_comes_back_spoilt(string text)
    {
        var body = Encoding.UTF8.GetBytes(text);
        for (var seed = 0; seed < 200; seed++)
            Assert.NotEqual(body, Garbler.Garble(body, new Random(seed)));
    }

    // A flag turned the other way is a lie that no client could tell from the server's word, as a forged yes is.
    [Fact]
    public void A_flag_that_is_off_is_never_turned_on()
    {
        var body = """{"isPlayed":false}"""u8.ToArray();
        var flags = Enumerable.Range(0, 200).Select(seed => JsonNode.Parse(Garbler.Garble(body, new Random(seed)))?["isPlayed"]);
        Assert.DoesNotContain(flags, flag => flag?.ToJsonString() == "true");
    }

    // So that the monkey's audit sees what a screen would make of raw JSON where a name belongs.
    [Fact]
    public void A_text_is_now_and_then_given_a_record_or_a_list_that_holds_something()
    {
        var body = """{"data":{"aLeaders":[{"sName":"Asha"}]}}"""u8.ToArray();
        var names = Enumerable.Range(0, 200)
            .Select(seed => JsonNode.Parse(Garbler.Garble(body, new Random(seed))))
            .Select(root => At(At(At(root, "data"), "aLeaders") is JsonArray { Count: > 0 } rows ? rows[0] : null, "sName"))
            .ToList();
        Assert.Contains(names, name => name is JsonObject { Count: > 0 });
        Assert.Contains(names, name => name is JsonArray { Count: > 0 });

        static JsonNode? At(JsonNode? node, string name) => node is JsonObject members ? members[name] : null;
    }
}
