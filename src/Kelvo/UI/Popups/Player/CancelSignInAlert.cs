namespace Zarvo.Kelvo.UI;

/// <summary>The alert behind a provider's page. Every way out of it cancels the sign-in, whose job would else never end.</summary>
public static class CancelSignInAlert
{
    public static CommonAlertPopupController Show(KelvoCore core) => core.PopupsStack.ShowAlert(new CommonAlertData
    {
        Title = KelvoStrings.Get("cancel_sign_in_popup.title"),
        PrimaryButtonTitle = KelvoStrings.Get("cancel_sign_in_popup.cancel"),
        PrimaryAction = core.AuthControl.CancelSignIn,
        BackAction = core.AuthControl.CancelSignIn,
    });
}
