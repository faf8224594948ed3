/*
 * Shows a popup with two text fields and hands the result to its creator through the Answer task.
 * Submit completes the task once both trimmed texts pass the checks; Cancel, which a scene reload
 * also calls, cancels it instead. Either way the popup is destroyed first, so each instance serves
 * one sign-in.
 */
using System.Net.Mail;

namespace Blackjack.StandIns;

/// <summary>Asks for a name and an e-mail address, and never for a password.</summary>
sealed class DemoSignInDialog : Popup
{
    readonly TaskCompletionSource<(string Name, string Email)> answer = new();
    readonly TextField signInName, signInEmail;
    readonly Label complaint;

    public DemoSignInDialog() : base(Layer.System)
    {
        Add(new Dialog("Demo sign-in", new Medallion(Icons.User, Theme.BlueColors.Top))
        {
            Dialog.Paragraph("No real account is used. The same address brings back the same player."),
            (signInName = new TextField("Name", Theme.Field) { MaxLength = 30 }.FillWidth()),
            (signInEmail = new TextField("E-mail address", Theme.Field) { MaxLength = 100 }.FillWidth()),
            (complaint = new Label("", Theme.Note.Colored(Theme.Bad)).Hidden()),
            Dialog.Choices(
                new Button("Cancel", Theme.Quiet, Cancel) { IsBackButton = true }.Named("signInCancelButton"),
                new Button("Sign in", Theme.Gold, Submit).Named("signInButton")),
        });
        // Submitting the name only moves on to the address; submitting the address does what the
        // button does.
        signInName.Submitted += () => Stage.Current.Input.Focus = signInEmail;
        signInEmail.Submitted += Submit;
        Active = true;
    }

    public Task<(string Name, string Email)> Answer => answer.Task;

    protected override void OnEnable() => Stage.Current.Input.Focus = signInName;

    protected override void OnSceneReloaded() => Cancel();

    /// <summary>
    /// TryCreate also accepts a display name before the address, so the parsed address must equal
    /// the whole text. The dot turns away hosts such as localhost.
    /// </summary>
    static bool IsAddress(string text) =>
        MailAddress.TryCreate(text, out var address) && address.Address == text && address.Host.Contains('.');

    void Submit()
    {
        var (name, email) = (signInName.Text.Trim(), signInEmail.Text.Trim());
        // The name is judged first, and an empty complaint means that both texts passed.
        complaint.Text = name.Length == 0 ? "Enter a name." : !IsAddress(email) ? "Enter a valid e-mail address." : "";
        complaint.Active = complaint.Text.Length > 0;
        if (complaint.Active) return;
        Destroy();
        answer.TrySetResult((name, email));
    }

    void Cancel()
    {
        Destroy();
        // The Try form leaves an answer that was already given as it is, where SetCanceled would
        // throw.
        answer.TrySetCanceled();
    }
}
