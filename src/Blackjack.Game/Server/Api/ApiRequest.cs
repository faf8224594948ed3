namespace Blackjack.Game;

/// <summary>One request to a server, and what is to happen if it fails.</summary>
sealed class ApiRequest(string name, HttpMethod method, string url, string? token)
{
    readonly List<(string Name, string Value)> form = [];
    Action? onFailure;

    /// <summary>What the log calls it.</summary>
    public string Name => name;

    public IReadOnlyList<(string Name, string Value)> Form => form;

    public bool IsConfidential { get; private set; }
    public bool OutlivesScene { get; private set; }

    /// <summary>How the log introduces a reply that cannot be read.</summary>
    public string ParseErrorPrefix { get; private set; } = $"{name} JSON Parse Error: ";

    /// <summary>What a field was given, or nothing.</summary>
    public string Value(string field) => form.FindLast(entry => entry.Name == field).Value ?? "";

    public ApiRequest AddField(string field, string value)
    {
        form.Add((field, value));
        return this;
    }

    public ApiRequest AddField(string field, int value) => AddField(field, value.ToString());

    /// <summary>For a field that the server does not take empty.</summary>
    public ApiRequest SafeAddField(string field, string? value) =>
        AddField(field, string.IsNullOrEmpty(value) ? "unknown" : value);

    /// <summary>Replaces the player record's token; null sends none.</summary>
    public ApiRequest WithToken(string? other)
    {
        token = other;
        return this;
    }

    public ApiRequest WithoutToken() => WithToken(null);

    public ApiRequest WithParseErrorPrefix(string prefix)
    {
        ParseErrorPrefix = prefix;
        return this;
    }

    /// <summary>The reply holds a token, a payout address or a claim link, so it stays out of the log.</summary>
    public ApiRequest Confidential()
    {
        IsConfidential = true;
        return this;
    }

    /// <summary>The reply is wanted even after a scene reload, which drops all others.</summary>
    public ApiRequest OutlivingScene()
    {
        OutlivesScene = true;
        return this;
    }

    public ApiRequest OnFailure(Action? react)
    {
        onFailure += react;
        return this;
    }

    public Task<WebReply> Send() =>
        new WebCall(method, url) { Form = form, Headers = token == null ? [] : [("aiToken", token)] }.Send();

    public void Fail() => onFailure?.Invoke();

    /// <summary>A reply's body as far as it may be logged.</summary>
    public string Loggable(WebReply reply) =>
        IsConfidential ? "(withheld)" : string.IsNullOrEmpty(token) ? reply.Text : reply.Text.Replace(token, "(token)");
}
