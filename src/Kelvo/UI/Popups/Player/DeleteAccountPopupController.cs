/*
 * Leads the player through deletion: the typed word enables submit, submit replaces this popup
 * with an alert asking for a new sign-in, and agreeing starts a job that reauthenticates, deletes
 * the user and shows the final alert. Each step depends on the one before, so DeleteUser is
 * reached only if the sign-in ends without an exception. A cancellation ends the job silently;
 * other failures end in an error alert.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Deletes the account, once the player has typed the confirmation word and signed in again.</summary>
public sealed class DeleteAccountPopupController(KelvoCore core) : PopupBaseController(core.PopupsStack)
{
    private readonly Variable<string> _confirmationString = new("");

    public static string ConfirmationWord => Text("delete_confirmation");

    public IReadableData<string> ConfirmationString => _confirmationString;

    /// <summary>
    /// Compares exactly, without trimming, so a different case or a trailing space keeps submit
    /// disabled.
    /// </summary>
    public IObservable<bool> IsConfirmed => _confirmationString.Map(typed => typed == ConfirmationWord);

    public void ConfirmationFieldChanged(string text) => _confirmationString.Value = text;

    public void SubmitAccountForDeletion()
    {
        // Left open, this popup would come back when the alert above it closed. Closing also
        // disposes this controller, and the steps below work through core alone.
        ClosePopup();
        var provider = core.AuthControl.User.CurrentUserProvider;
        // Without a known provider there is nothing to sign in with again, so the deletion stops
        // before anything is changed.
        if (provider == SignInProvider.Type.Undefined)
        {
            ShowReauthenticateErrorPopup(Text("reauthenticate_error_description"));
            KelvoAnalytics.ReportUnexpectedState("SubmitAccountForDeletion currentProvider == SignInProvider.Type.Undefined");
            return;
        }
        core.PopupsStack.ShowAlert(new CommonAlertData
        {
            Title = Text("reauthenticate_title"),
            Description = Text("reauthenticate_description"),
            PrimaryButtonTitle = Text("reauthenticate_agree").Fill(("currentProvider", provider)),
            PrimaryAction = ReauthenticatePlayer,
            SecondaryButtonTitle = Text("reauthenticate_cancel"),
        });
    }

    private static string Text(string key) => KelvoStrings.Get("delete_account_popup." + key);

    private void ReauthenticatePlayer() => core.JobRunner.Run("reauthenticate_and_delete_zarvo_account", async () =>
    {
        try
        {
            // Must come first: an exception here skips DeleteUser.
            await Reauthenticate();
            await core.AuthControl.DeleteUser();
            ShowAccountDeletedPopup();
        }
        catch (OperationCanceledException)
        {
            // The player thought better of it.
        }
        catch (CloudException error) when (AuthControl.FindHumanReadableError(error) is { Length: > 0 } description)
        {
            // Takes only errors that have a readable text; a CloudException without one falls to
            // the general catch, which also logs it.
            ShowReauthenticateErrorPopup(description);
        }
        catch (Exception exception)
        {
            ShowReauthenticateErrorPopup(Text("reauthenticate_failed"));
            KelvoAnalytics.LogException(exception);
        }
    });

    // A player who comes back from the browser without answering needs a way to end the wait.
    private async Task Reauthenticate()
    {
        var waiting = CancelSignInAlert.Show(core);
        try
        {
            await core.AuthControl.ReauthenticateWithCurrentProvider();
        }
        finally
        {
            // Runs on success, failure and cancellation, before any result alert opens. If the
            // player has already dismissed the waiting alert, the stack no longer finds it and
            // does nothing.
            waiting.ClosePopup();
        }
    }

    private void ShowReauthenticateErrorPopup(string description) =>
        core.PopupsStack.ShowAlert(Text("reauthenticate_error_title"), description, Text("ok"));

    // With no user and the databases offline the game cannot go on, however the alert is dismissed.
    private void ShowAccountDeletedPopup() => core.PopupsStack.ShowAlert(new CommonAlertData
    {
        Title = Text("delete_success_title"),
        Description = Text("delete_success_description"),
        PrimaryButtonTitle = Text("close_game"),
        PrimaryAction = App.Quit,
        BackAction = App.Quit,
    });
}
