/*
 * Reads back the reports a game wrote to its data folder, one JSON object per line, filtered by
 * name; without a file the list is empty.
 */
using System.Text.Json.Nodes;
namespace Blackjack.Game.Tests;
static class ReportsShim
{
    public static List<Dictionary<string,string>> WReports(this GameDriver game, string name, string service = "analytics") =>
        File.Exists(ReportFile.PathOf(game.DataFolder, service)) ? [.. File.ReadLines(ReportFile.PathOf(game.DataFolder, service)).Select(l => JsonNode.Parse(l)!).Where(n => (string?)n["name"] == name).Select(n => n["parameters"]!.AsObject().ToDictionary(p => p.Key, p => p.Value!.ToString()))] : [];
}
