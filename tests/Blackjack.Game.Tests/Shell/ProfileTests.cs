/*
 * Checks the profile and settings screens: editing the name and avatar, signing in, the policy and
 * support links, and the taps on the logo that show the log. The tests act through the buttons and
 * then compare the static Account, the pages opened on the fake computer or the viewer's
 * visibility.
 */
namespace Blackjack.Game.Tests;

public class ProfileTests
{
    [Fact]
    public void A_new_name_and_avatar_outlast_a_restart_and_a_reset()
    {
        using var game = TestGame.Start().Play("profile.txt");

        Assert.Same(Avatars.All[9], UI.playerProfilePanel.profile_Pic.Sprite);
    }

    [Fact]
    public void An_empty_name_keeps_the_old_one_says_so_and_an_abandoned_choice_can_be_made_again()
    {
        using var game = TestGame.Start().SkipTutorials().Tap("profileButton");
        // Picks the avatar after the current one, wrapping from 11 to 0, so the choice is always a
        // change.
        var (name, avatar) = (Account.user_name, (Account.user_dp_id + 1) % 12);
        var note = $"A name cannot be blank, so saving keeps {name}";

        // This choice is abandoned by closing. Choosing the same avatar again below must still
        // count, and the note must not linger.
        game.Tap("editBtn").Tap($"avatar{avatar}").Tap("clearNameButton").See(note).Tap("closeButton");
        game.Tap("editBtn");
        Assert.False(game.Sees(note));
        game.Tap($"avatar{avatar}").Fill("playerName", "  ").See(note).Tap("Save").Wait(2);

        // The blank name is dropped but the avatar is saved with the same tap.
        Assert.Equal((name, avatar), (Account.user_name, Account.user_dp_id));
    }

    [Fact]
    public void A_signed_in_player_has_no_sign_in_link_and_cannot_edit()
    {
        using var game = TestGame.Start().SkipTutorials().Tap("settingsButton");
        // Sixty wide letters and an emoji make a name that would run off the canvas if it were not
        // held in.
        game.SignIn(new string('W', 60) + "🎲", "w@example.com");
        game.Until(() => Account.user_name.StartsWith('W'), "the account").SkipTutorials();

        Assert.False(game.Tap("settingsButton").CanTap("googleButton"));
        Assert.False(game.Tap("backButton").Tap("profileButton").See("from your Google account").CanTap("editBtn"));
        Assert.InRange(UI.playerProfilePanel.playerName.CanvasBounds.Right, 0, Canvas.Width);
    }

    [Fact]
    public void Every_policy_link_leads_to_a_page_and_support_gets_the_servers_id()
    {
        using var game = TestGame.Start().SkipTutorials().Tap("settingsButton");
        string[] links = ["Privacy Policy", "Terms & Conditions", "Winnings Usage", "Earnings Disclaimer", "Responsible Gaming"];

        foreach (var link in links)
        {
            var page = game.Tap(link).Computer.Opened[^1].AbsoluteUri;
            // The page is really requested, so a link to a missing page fails under its own name.
            game.Await(async () => Assert.True((await WebCall.Get(page).Send()).IsSuccess, link));
        }

        game.Tap("Contact Support").Wait(1);

        // Five policy links and the support link make six different addresses.
        Assert.Equal(6, game.Computer.Opened.Distinct().Count());
        Assert.Contains($" : {Account._id}&", Uri.UnescapeDataString(game.Computer.Opened[^1].AbsoluteUri));
    }

    [Fact]
    public void Fifteen_taps_on_the_logo_show_the_log_however_slow_and_five_hide_it()
    {
        using var game = TestGame.Start().SkipTutorials().Tap("profileButton");

        Assert.False(ShowsLogAfter(taps: 14));
        game.Wait(5);
        // The running totals are 15, 19 and 20: the log appears at fifteen, stays, and goes five
        // taps later. The wait before shows that a pause does not reset the count.
        Assert.Equal([true, true, false], (bool[])[ShowsLogAfter(taps: 1), ShowsLogAfter(taps: 4), ShowsLogAfter(taps: 1)]);

        bool ShowsLogAfter(int taps)
        {
            for (var tap = 0; tap < taps; tap++) game.Tap("logoButton");
            return LogViewer.instance.IsVisible;
        }
    }
}
