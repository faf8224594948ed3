using System.Text;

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
}
