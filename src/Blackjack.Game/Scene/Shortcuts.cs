namespace Blackjack.Game;

/// <summary>
/// The names by which all of the game reaches its managers. Each is looked up anew, as most are rebuilt with the scene.
/// </summary>
public static class Shortcuts
{
    public static UIManager UI => UIManager.instance;
    public static GameManager Table => GameManager.instance;
    public static TournamentPanel Lobby => UI.mainMenuPanel.tournamentPanel;
    public static TutorialManager Tutorial => TutorialManager.instance;

    public static ApiManager Api => ApiManager.instance;
    public static UserManager User => UserManager.instance;
    public static PlayerDetails Account => User.playerDetails;

    public static FirebaseRemoteConfigManager Remote => FirebaseRemoteConfigManager.Instance;
    public static Ads_Manager Ads => Ads_Manager.Instance;
}
