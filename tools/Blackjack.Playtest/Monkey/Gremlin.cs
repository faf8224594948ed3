namespace Blackjack.Playtest;

/// <summary>Spoils a share of the game's requests and ads, and makes a share of the rest slow.</summary>
sealed class Gremlin(GameDriver game, double share, int seed)
{
    const double LeastLag = 0.3, MostLag = 5;

    // No client can tell this from the server's own yes, so it only stands in for a yes that the server did send.
    const string ForgedYes = """{"status":true,"data":null}""";

    static readonly string[] Rubbish = ["", "null", "{}", "[]", "42", "<html>Bad gateway</html>", ForgedYes, "[null]"];
    static readonly int[] Statuses = [204, 400, 401, 404, 408, 429, 500, 503];

    readonly Random random = new(seed);
    Random? lagging;
    double slowShare;

    /// <summary>From now on, this share of the requests that are not spoilt gets its answer late, but whole.</summary>
    public void SlowDown(double share, int seed) => (slowShare, lagging) = (share, new Random(seed));

    /// <summary>Takes hold of the running game; a restart needs it done again.</summary>
    public void Attach()
    {
        game.Network.Intercept = call => random.NextDouble() < share ? Spoil(call)
            : lagging?.NextDouble() < slowShare ? Lag(call)
            : null;
        game.Ads.Script = _ => random.NextDouble() >= share * 3 ? DemoAnswer.Fill : new DemoAnswer
        {
            Fills = random.Next(2) == 0,
            Delay = random.NextDouble() * 8,
            FailsToDisplay = random.Next(2) == 0,
        };

        // Its close waits for the reward, so only a broken ad ends a rewarded one before it.
        game.Ads.EndsEarly = _ => random.NextDouble() < share;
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
                var body = Pick(Rubbish);
                return body == ForgedYes ? Forge(await game.Network.Forward(call)) : WebReply.Of(200, body);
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
                return reply with { Body = Garbler.Garble(reply.Body, random) };
            default:
                await Node.WaitReal(random.NextDouble() * 12);
                return reply;
        }
    }

    static WebReply Forge(WebReply reply) => reply.Status == 200 ? WebReply.Of(200, ForgedYes) : reply;

    async Task<WebReply> Lag(WebCall call)
    {
        var lag = LeastLag + lagging!.NextDouble() * (MostLag - LeastLag);
        var reply = await game.Network.Forward(call);
        await Node.WaitReal(lag);
        return reply;
    }

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
