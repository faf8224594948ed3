/*
 * Pins how RecordReader and JsonHelper turn server JSON into records: they forgive the form of a
 * number and a missing or null member, but throw a JsonException for text that cannot fill the
 * record.
 */
using System.Text.Json;

namespace Blackjack.Game.Tests;

public class RecordReaderTests
{
    /// <summary>
    /// A fraction is cut toward zero, so "-12.9" gives -12, and 99999999999 stops at int.MaxValue
    /// instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("\"12\"", 12)]
    [InlineData("12.9", 12)]
    [InlineData("\"-12.9\"", -12)]
    [InlineData("1e3", 1000)]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("\"\"", 0)]
    [InlineData("null", 0)]
    public void An_integer_member_takes_any_form_of_a_number(string json, int expected) =>
        Assert.Equal(expected, RecordReader.Read<RankResponse>($$"""{"rank":{{json}}}""")?.rank);

    [Fact]
    public void Missing_and_null_members_keep_their_defaults_and_numbers_keep_their_text()
    {
        var rows = JsonHelper.FromJson<TournamentHistory>(
            """
            [{"totalAmount":12.50,"userLimit":null,"isView":"true","novelty":{"a":[1]}}, null,
             {"tournamentId":7,"isWinner":1}]
            """);

        // The null entry is dropped, so three entries give two rows, and 12.50 keeps its last zero
        // because totalAmount is text.
        Assert.Equal(
            [("", "12.50", "0", true, false), ("7", "0", "0", false, true)],
            rows?.Select(row => (row.tournamentId, row.totalAmount, row.userLimit, row.isView, row.isWinner)));
        Assert.Equal("", RecordReader.Read<LiveHourlyTournament>("""{"data":null}""")?.data.sSedId);
    }

    /// <summary>
    /// ThrowsAny also accepts subclasses of JsonException, so broken syntax, a wrong kind, a
    /// repeated member and a lone surrogate may each raise their own.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("""{"user_coin":5""")]
    [InlineData("[]")]
    [InlineData("""{"user_coin":"many"}""")]
    [InlineData("""{"user_coin":{}}""")]
    [InlineData("""{"user_coin":1,"tempCoinValue":1e30}""")]
    [InlineData("""{"user_coin":1,"tempCoinValue":"NaN"}""")]
    [InlineData("""{"user_coin":1,"user_name":"\ud800"}""")]
    [InlineData("""{"user_coin":1,"_id":"a","_id":"b"}""")]
    public void Rubbish_fails_in_the_one_way_that_callers_expect(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordReader.Read<PlayerDetails>(json));
}
