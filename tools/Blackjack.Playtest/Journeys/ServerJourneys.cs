using System.Text.Json.Nodes;

namespace Blackjack.Playtest;

/// <summary>Short cuts that go to the server instead of through the game.</summary>
public static class ServerJourneys
{
    extension(GameDriver game)
    {
        /// <summary>Posts to the real server in the player's name, behind the game's back.</summary>
        public GameDriver TellServer(string path, params (string Name, string Value)[] form) => game.Await(async () =>
        {
            var player = UserManager.instance.playerDetails;
            var reply = await game.Network.Forward(new WebCall(HttpMethod.Post, ApiManager.instance.api_URL + path)
            {
                Headers = [("aiToken", player.auth_token)],
                Form = [("userId", player._id), .. form],
            });
            if (!reply.IsSuccess) throw new PlaytestException($"The server answered {path} with {reply.Status}: {reply.Text}");
        });

        /// <summary>The configuration that the game's server sends.</summary>
        public JsonObject ServerConfig()
        {
            var reply = game.Network.Forward(WebCall.Get(Settings.Current.RemoteConfigUrl));
            game.Until(() => reply.IsCompleted, "the configuration");
            return JsonNode.Parse(reply.Result.Text)!.AsObject();
        }

        /// <summary>Overrides one key of the local server's configuration, as remote-config.json in the data folder does.</summary>
        public GameDriver ConfigureServer(string key, JsonNode? value)
        {
            var path = Path.Combine(game.DataFolder, "remote-config.json");
            var overrides = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];
            overrides[key] = value;
            AtomicFile.Write(path, overrides.ToJsonString());
            return game;
        }

        /// <summary>Raises the player's hourly score on the server, without playing for it.</summary>
        public GameDriver AddHourlyScore(int score) => game.TellServer(
            Constant.UpdateScoreForHoulyTournament,
            ("tournamentId", LiveHourlyTournament.liveHourly_T_Data.data.sSedId),
            ("gameId", game.Table.gameId),
            ("nGameWin", $"{score}"));
    }
}
