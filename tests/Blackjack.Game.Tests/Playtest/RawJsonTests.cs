/*
 * Passes texts to RawJson.In, which must cut out an embedded object or array without the words
 * around it, and return null where no valid JSON stands in the brackets.
 */
namespace Blackjack.Game.Tests;

public class RawJsonTests
{
    [Theory]
    [InlineData("""{"text":"Asha"} Players Joined""", """{"text":"Asha"}""")]
    [InlineData("ID: []", "[]")]
    [InlineData("""Check  email ["a@b.c", 1] for reward""", """["a@b.c", 1]""")]
    [InlineData("[{\"sName\":\"Asha\"}]", "[{\"sName\":\"Asha\"}]")]
    [InlineData("Asha", null)]
    [InlineData("[Beta] {level 3} [", null)]
    [InlineData("<b><color=red>x", null)]
    public void Finds_a_whole_record_or_list_in_a_text_and_nothing_in_brackets_alone(string text, string? raw) =>
        Assert.Equal(raw, RawJson.In(text));
}
