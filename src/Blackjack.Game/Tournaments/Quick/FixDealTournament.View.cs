/*
 * Builds the card's fixed layout once: title and timer, prize beside player count and rank, the
 * round markers, then the leaderboard and play buttons. The labels start empty and are kept in
 * fields, because the data methods of the other half of the class write to them on each update.
 */
namespace Blackjack.Game;

public sealed partial class FixDealTournament
{
    readonly Image CurrncySymbolImage = new(Emblems.Rupee, 84);
    readonly Label PrizePoolText = new("", Theme.Prize.Sized(64)), TimerText = new("", Theme.Strong);
    readonly Label RankText = new("", Theme.Strong.Sized(30)), JoinedUserText = new("", Theme.Note);
    readonly Label LeaderPrizePoolText = new("", Theme.Link.Sized(28)), LeaderRankText = new("", Theme.Strong.Sized(28));
    readonly Label LeaderTimerText = new("", Theme.Note.Sized(28));
    /// <summary>
    /// Stays empty until ShowRounds fills it with one marker for each round.
    /// </summary>
    readonly Row roundParent = new Row(22).Tall(96);

    public FixDealTournament() : base(gap: 16)
    {
        // A field initializer can't refer to this or to instance methods, so the countdown is made
        // here.
        countdown = new ServerCountdown(this, ShowTimeLeft, ShowTimeUp);
        (Fill, Padding, Background) = (Axes.X, 28, Theme.Panel);
        AddRange(
        [
            new Node { new Label("Quick Hourly", Theme.Heading).At(Anchor.Left), TimerText.At(Anchor.Right) }.FillWidth(),
            new Node
            {
                new Row(16) { CurrncySymbolImage, PrizePoolText }.At(Anchor.Left),
                new Column { JoinedUserText, new Row(10) { new Label("Your rank", Theme.Note), RankText } }.At(Anchor.Right),
            }.FillWidth(),
            roundParent,
            new Row(Theme.Gap)
            {
                new Button(OnLeaderBoardButtonClick)
                {
                    // Rank, prize and time left appear a second time on this button; the data
                    // methods set both copies together.
                    new Row(18) { new Image(Icons.Ranking, 44), LeaderRankText, LeaderPrizePoolText, LeaderTimerText },
                }.Named("quickLeaderboardButton").FillWidth().Tall(86).On(Theme.Well),
                new Button("PLAY", Theme.Green.Small(), OnPlayButtonClick).Named("quickPlayButton").Wide(280),
            }.FillWidth(),
        ]);
    }
}
