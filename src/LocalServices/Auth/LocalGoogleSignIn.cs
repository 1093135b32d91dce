/*
 * Lets the player pick an invented account in a dialog and returns the token of a Google
 * credential issued for the chosen address.
 */
using Pellora.LocalServices.Bootup;

namespace Pellora.LocalServices.Auth;

/// <summary>The Google account chooser.</summary>
public sealed class LocalGoogleSignIn(LocalCloud cloud) : LocalService(cloud), IGoogleSignIn
{
    public async Task<string> SignInAsync(GoogleSignInConfiguration configuration)
    {
        await App.Clock.NextFrame();
        if (!configuration.RequestIdToken || configuration.WebClientId != (string?)Get<BootupServer>().Record()["googleWebClientId"])
            throw new InvalidOperationException("Google does not know this app.");

        // Bridges the dialog's callbacks to the await below. Picking an account completes it with
        // the address; cancelling makes the await throw, so no credential is issued.
        var choice = new TaskCompletionSource<string>();
        var dialog = new StandInDialog("Choose an account", () => choice.TrySetCanceled());
        dialog.Text($"These invented Google accounts exist only on this computer. Pick one to continue to {Cloud.Game.GameName}.")
            .Show(new IdentityList(handle => handle + "@mail.example", address => dialog.CloseThen(() => choice.TrySetResult(address))))
            .CancelButton()
            .Open();
        // The token alone is enough for a later sign-in, as Google credentials are issued with a
        // null Secret.
        return Get<LocalAuth>().IssueCredential(Credential.GoogleId, await choice.Task).Token;
    }
}
