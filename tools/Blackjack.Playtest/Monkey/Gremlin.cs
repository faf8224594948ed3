using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blackjack.Playtest;

/// <summary>Spoils a share of the game's requests and ads.</summary>
sealed class Gremlin(GameDriver game, double share, int seed)
{
    static readonly string[] Rubbish =
        ["", "null", "{}", "[]", "42", "<html>Bad gateway</html>", """{"status":true,"data":null}""", "[null]"];
    static readonly string[] OddValues =
        ["null", "\"\"", "\"<b>?\"", "-1", "1e30", "0.5", "true", "[]", "{}", "\"9999-99-99\"", "9000000000000000000"];
    static readonly int[] Statuses = [204, 400, 401, 404, 408, 429, 500, 503];

    readonly Random random = new(seed);

    /// <summary>Takes hold of the running game; a restart needs it done again.</summary>
    public void Attach()
    {
        game.Network.Intercept = call => random.NextDouble() < share ? Spoil(call) : null;
        game.Ads.Script = _ => random.NextDouble() >= share * 3 ? DemoAnswer.Fill : new DemoAnswer
        {
            Fills = random.Next(2) == 0,
            Delay = random.NextDouble() * 8,
            FailsToDisplay = random.Next(2) == 0,
        };
    }

    async Task<WebReply> Spoil(WebCall call)
    {
        await Node.NextFrame();
        switch (random.Next(7))
        {
            case 0:
                return WebReply.Failed(WebOutcome.Error, "Connection refused");
            case 1:
                return WebReply.Of(Pick(Statuses), Pick(Rubbish));
            case 2:
                return WebReply.Of(200, Pick(Rubbish));
            case 3:
                await Node.WaitReal(call.Timeout.TotalSeconds);
                return WebReply.Failed(WebOutcome.TimedOut);
        }

        // The server has acted on the rest; only its reply suffers.
        var reply = await game.Network.Forward(call);
        switch (random.Next(3))
        {
            case 0:
                return reply with { Body = reply.Body[..(reply.Body.Length / 2)] };
            case 1:
                return reply with { Body = Garble(reply.Body) };
            default:
                await Node.WaitReal(random.NextDouble() * 12);
                return reply;
        }
    }

    /// <summary>Swaps a few values anywhere in a JSON body for odd ones.</summary>
    byte[] Garble(byte[] body)
    {
        if (body is not [(byte)'{' or (byte)'[', ..] || JsonNode.Parse(body) is not { } root) return body;
        var values = Values(root).Skip(1).ToArray();
        for (var swaps = Math.Min(3, values.Length); swaps > 0; swaps--)
            Pick(values).ReplaceWith(JsonNode.Parse(Pick(OddValues)));
        return JsonSerializer.SerializeToUtf8Bytes(root);
    }

    static IEnumerable<JsonNode> Values(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Values(member.Value)).Prepend(node),
        JsonArray items => items.SelectMany(Values).Prepend(node),
        null => [],
        _ => [node],
    };

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
