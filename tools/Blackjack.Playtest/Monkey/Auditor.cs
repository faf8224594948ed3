/*
 * Subscribes to the driver's steps and passes frames, log lines and web calls on to narrower
 * audits, which report back through Complain. A complaint is only noted at first; Rule throws it
 * at the end of the frame or of CheckBooks. OnFrame also notices a new stage, starts its timings
 * afresh, and about twice a second calls Look to search for dead ends and raw data on screen.
 * CheckBooks does the slower work and runs only when called.
 */
namespace Blackjack.Playtest;

/// <summary>
/// Watches every frame and every line of the log for what must never happen, and fails the step in which it does.
/// </summary>
sealed class Auditor
{
    const double LongestDeadEnd = 60;

    /// <summary>How the table logs the failures that it catches.</summary>
    static readonly string[] CaughtCrashes =
        ["CRASH PREVENTED", " crashed: ", "Hit() Error: ", "DoubleChips failed: ", " animation failed: "];

    readonly GameDriver game;
    readonly ChipAudit chips;
    readonly LobbyAudit lobby;
    readonly PhaseAudit phases;
    readonly CoinAudit coins;
    readonly ScoreAudit scores;
    readonly HashSet<string> tokens = [];
    Stage? watched;
    string? complaint;
    /// <summary>
    /// Seconds on the stage's real clock: the first two are moments, tableIdleFor is a length of
    /// time.
    /// </summary>
    double nextLook, lastWayOn, tableIdleFor;
    /// <summary>
    /// How far CheckBooks has read the calls and the log, so that each entry is checked once.
    /// </summary>
    int callsSeen, linesSeen;

    public Auditor(GameDriver game)
    {
        this.game = game;
        chips = new ChipAudit(game, Complain);
        lobby = new LobbyAudit(Complain);
        phases = new PhaseAudit(game, Complain);
        coins = new CoinAudit(game, Complain);
        scores = new ScoreAudit(game, Complain);
        game.Stepped += OnFrame;
    }

    public int Rounds => chips.Rounds;
    public SortedSet<string> ScreensPresent { get; } = [];
    public SortedSet<string> ScreensReached { get; } = [];

    /// <summary>The checks that are too slow for every frame.</summary>
    public void CheckBooks()
    {
        if (game.Server?.UnbalancedWallets() is [var player, ..]) Complain($"The wallet of {player} differs from its ledger.");
        if (OpenToOthers(game.DataFolder) is { } open) Complain($"Other users of the computer can open {open}.");
        // This only asks for the comparison; a later frame makes it, once the game has sent all
        // its coins.
        coins.CheckServer();
        if (UsedUnplayed() is { } entry) Complain($"The lobby shows single tournament {entry} as played, and it took no score.");
        // Calls come before the log, so that a token sent since the last check is known when the
        // new lines are searched.
        for (; callsSeen < game.Network.Calls.Count; callsSeen++)
        {
            var call = game.Network.Calls[callsSeen];
            tokens.UnionWith(TokensOf(call));
            if (WithdrawalAudit.Fault(call) is { } fault) Complain(fault);
            scores.OnCall(call);
        }

        for (; linesSeen < game.Log.Count; linesSeen++)
        {
            var line = game.Log[linesSeen].Message;
            if (tokens.Any(line.Contains)) Complain($"A token is in the log: {line}");
        }

        Rule();
    }

    /// <summary>A single tournament's entry that the lobby shows as used, though the server never took a score there.</summary>
    string? UsedUnplayed()
    {
        if (game.Server is not { } server || !UserManager.instance.HasPlayer) return null;
        var cards = UIManager.instance.mainMenuPanel.tournamentPanel.fiveDealTournaments;
        return cards.FirstOrDefault(card => card.Active && card.fiveDealTournamentData.isPlayed && !server.HasScoredIn(card.id))?.id;
    }

    static string? OpenToOthers(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;
        const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder))
        {
            // Any bit outside the owner's own counts: 0600 leaves nothing, while 0644 leaves 0044
            // and is reported.
            if ((File.GetUnixFileMode(path) & ~UserOnly) != 0) return path;
        }

        return null;
    }

    /// <summary>
    /// The log is searched for plain substrings, so values of 24 characters or fewer, likelier to
    /// match by chance, are left out.
    /// </summary>
    static IEnumerable<string> TokensOf(WebCall call) =>
        call.Headers.Where(header => header is { Name: "aiToken", Value.Length: > 24 }).Select(header => header.Value);

    void OnFrame()
    {
        if (watched != game.Stage)
        {
            watched = game.Stage;
            watched.Logger.Written += OnLog;
            (nextLook, lastWayOn, tableIdleFor) = (0, 0, 0);
            // Taken once per stage from the whole tree, shown or not; Look adds to ScreensReached
            // only what is shown and uncovered.
            ScreensPresent.UnionWith(ScreenNames.Of(watched.Root.Descendants()));
            coins.CheckServer();
        }

        chips.OnFrame();
        lobby.OnFrame();
        phases.OnFrame();
        coins.OnFrame();
        scores.OnFrame();
        if (game.Stage.Clock.Real >= nextLook) Look(game.Stage);
        Rule();
    }

    /// <summary>
    /// Nothing is thrown here, since a throw could land in the code that was logging, whose own
    /// catch might swallow it.
    /// </summary>
    void OnLog(LogEntry entry)
    {
        if (CaughtCrashes.Any(entry.Message.Contains)) Complain(entry.Message);
        chips.OnLog(entry.Message);
        coins.OnLog(entry.Message);
        scores.OnLog(entry.Message);
    }

    void Look(Stage stage)
    {
        const double Interval = 0.5;
        var now = stage.Clock.Real;
        // A look more than a second overdue means that the clock jumped, and the player could not
        // have acted in that gap.
        var wasAway = now > nextLook + 1;
        nextLook = now + Interval;
        ScreensReached.UnionWith(ScreenNames.Of(stage.Root.ShownNodes().Where(node => !stage.IsCovered(node))));

        // Offline and under maintenance the game is meant to have no way on.
        var isExcused = wasAway || !game.Computer.IsOnline || FirebaseRemoteConfigManager.Instance.is_server_maintenance;
        // An excuse counts as a way on, so a full 60 s must pass after it ends before a complaint.
        if (isExcused || new Onlooker(stage).ReachableControls().Any()) lastWayOn = now;
        if (now - lastWayOn > LongestDeadEnd) Complain($"No control has answered for {LongestDeadEnd} s.");
        if (RawJson.Shown(stage) is { } raw) Complain($"A record or a list shows as text: {raw}");

        // The header's buttons answer even when the round beneath them has jammed.
        var table = UIManager.instance.table;
        // Without a reset, each look with the table at the canvas's centre adds 0.5 s, so 60 s is
        // passed at the 121st; something else in front there only pauses the count.
        if (isExcused || !table.IsShown || table.ShownNodes().OfType<Button>().Any(IsMove)) tableIdleFor = 0;
        else if (stage.HitTest(Canvas.Size / 2)?.IsWithin(table) == true) tableIdleFor += Interval;
        // In an hourly tournament's last minutes the table is closed on purpose, and the end of the hour leads away.
        var longest = game.Table.Phase == RoundPhase.Closed ? HourlyTournament.ClosingMinutes * 60 + LongestDeadEnd : LongestDeadEnd;
        if (tableIdleFor > longest)
            Complain($"The table has offered no move for {longest} s, in phase {game.Table.Phase}.");
    }

    static bool IsMove(Button button) => button.Answers && button.CanvasPosition.Y is > Canvas.Height / 2 and < Canvas.Height;

    /// <summary>
    /// The first complaint is kept, as later ones may only follow from it.
    /// </summary>
    void Complain(string what) => complaint ??= what;

    void Rule()
    {
        if (complaint != null) throw game.Failure(complaint);
    }
}
