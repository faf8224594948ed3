namespace Blackjack.LocalServer.Tests;

sealed record Answer(string Route, int Status, string Body)
{
    public JsonNode Ok()
    {
        Assert.True(Status == 200, ToString());
        return JsonNode.Parse(Body)!;
    }

    /// <summary>Checks for the status in a proper envelope, and returns its message.</summary>
    public string Refused(int status)
    {
        Assert.True(Status == status, ToString());
        var envelope = JsonNode.Parse(Body)!;
        Assert.Equal((false, status), (envelope.Flag("status"), envelope.Number("statusCode")));
        return envelope.Text("message");
    }
}

/// <summary>Reads a member by a path such as "data.aLeaders.0.sName", and fails on a wrong name or type.</summary>
static class JsonPaths
{
    public static JsonNode At(this JsonNode root, string path) => path.Split('.').Aggregate(root, (node, step) =>
        (node is JsonArray list ? list[int.Parse(step)] : node[step]) ?? throw new KeyNotFoundException($"No {path} in {root}"));

    public static string Text(this JsonNode root, string path) => (string)root.At(path)!;

    public static decimal Number(this JsonNode root, string path) => (decimal)root.At(path);

    public static bool Flag(this JsonNode root, string path) => (bool)root.At(path);

    public static JsonNode[] Rows(this JsonNode root, string? path = null) =>
        [.. (path == null ? root : root.At(path)).AsArray().OfType<JsonNode>()];
}
