/*
 * Checks the rules that need no table: hand totals, the dealer's draw, basic strategy, the
 * tutorial deals and change in chips. They take plain ranks or numbers, so their results can be
 * compared with a chart directly.
 */
namespace Blackjack.Game.Tests;

public class RulesTests
{
    /// <summary>
    /// One ace counts eleven unless that passes 21: A 6 is 17, and with a K it is 17 again as 1 + 6
    /// + 10. The badge shows both totals only while they differ and the higher is below 21.
    /// </summary>
    [Theory]
    [InlineData("Diamonds-10 Hearts-Q", 20, "20")]
    [InlineData("A A", 12, "2/12")]
    [InlineData("A 6", 17, "7/17")]
    [InlineData("A 6 K", 17, "17")]
    [InlineData("A 5 5", 21, "21")]
    [InlineData("A K K", 21, "21")]
    [InlineData("K Q 2", 22, "22")]
    public void An_ace_counts_eleven_while_the_hand_can_bear_it(string cards, int inPlay, string badge)
    {
        var total = HandTotal.Of(cards.Split(' '));
        Assert.Equal((inPlay, badge), (total.InPlay, total.ToString()));
    }

    /// <summary>
    /// Being behind does not decide it: 17 stays against 19 but draws four times in ten against 20.
    /// </summary>
    [Theory]
    [InlineData(18, 21, 0)]
    [InlineData(10, 12, 0)]
    [InlineData(17, 19, 0)]
    [InlineData(14, 17, 1)]
    [InlineData(15, 18, 0.4)]
    [InlineData(17, 20, 0.4)]
    public void The_dealer_draws_by_the_players_total(int dealer, int player, double chance)
    {
        var random = new Random(1);
        var draws = Enumerable.Range(0, 5000).Count(_ => DealerRule.Decide(dealer, player, random) == DealerMove.Draw);
        // The certain cases must match exactly; the others may stray by 0.03 over 5000 tries.
        Assert.Equal(chance, draws / 5000.0, tolerance: chance is 0 or 1 ? 0 : 0.03);
    }

    // Against up-cards from 2 to the ace: Hit, Stand, sPlit, Double or else hit, double or else stand.
    [Theory]
    [InlineData("A A,8 8", "PPPPPPPPPP")]
    [InlineData("2 2,3 3,7 7", "PPPPPPHHHH")]
    [InlineData("4 4", "HHHPPHHHHH")]
    [InlineData("6 6", "PPPPPHHHHH")]
    [InlineData("9 9", "PPPPPSPPSS")]
    [InlineData("A 2,A 3", "HHHDDHHHHH")]
    [InlineData("A 4,A 5", "HHDDDHHHHH")]
    [InlineData("A 6,5 4", "HDDDDHHHHH")]
    [InlineData("A 7", "dddddSSHHH")]
    [InlineData("A 8", "SSSSdSSSSS")]
    [InlineData("5 3", "HHHHHHHHHH")]
    [InlineData("5 5,6 4", "DDDDDDDDHH")]
    [InlineData("6 5", "DDDDDDDDDD")]
    [InlineData("10 2,4 4 4", "HHSSSHHHHH")]
    [InlineData("10 3,A 6 9", "SSSSSHHHHH")]
    [InlineData("10 7,A 9,K 10", "SSSSSSSSSS")]
    public void Basic_strategy_follows_the_chart(string hands, string row) => Assert.All(hands.Split(','), hand =>
    {
        var moves = Enumerable.Range(2, 10).Select(upcard => BasicStrategy.Decide(hand.Split(' '), upcard, maySplit: true));
        // The letters follow the numeric order of the moves, so reordering that enum breaks the
        // rows.
        Assert.Equal(row, string.Concat(moves.Select(move => "HSPDd"[(int)move])));
    });

    [Theory]
    [InlineData("st-tutorial-1", 11, 19)]
    [InlineData("st-tutorial-2", 14, 13)]
    [InlineData("st-tutorial-3", 16, 17)]
    [InlineData("st-unknown", 10, 20)]
    public void Every_tutorial_deal_makes_21_with_one_hit(string tournamentId, int player, int dealer)
    {
        var cards = TutorialDeal.For(tournamentId);
        Assert.Empty(cards.Except(CardArt.Names));
        // Places 0 and 2 are the player's, 1 and 3 the dealer's, and 4 is the hit.
        Assert.Equal((player, dealer, 21), (Total(0, 2), Total(1, 3), Total(0, 2, 4)));

        int Total(params int[] places) => HandTotal.Of(places.Select(place => cards[place])).InPlay;
    }

    [Fact]
    public void Change_is_made_largest_chip_first()
    {
        // 75 takes one 50 and two 10s, and the 5 left over fits no chip.
        var (chips, remainder) = ChipChange.Make(75, [10, 50, 100, 500]);
        Assert.Equal([1, 0, 0], chips);
        Assert.Equal(5, remainder);
    }
}
