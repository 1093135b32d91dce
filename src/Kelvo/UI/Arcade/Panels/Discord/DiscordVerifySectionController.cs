/*
 * Combines the verification state with the account to decide what the home card offers and where
 * its button leads.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Home's way to Discord: to verifying for those who still can, and to the server for everybody else.</summary>
public sealed class DiscordVerifySectionController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services)
{
    /// <summary>
    /// True for a signed-in player who is not verified; a change in either source renews the
    /// answer.
    /// </summary>
    public IObservable<bool> CanVerify =>
        Verification.CombineLatest(User).Map(state => state is ({ IsVerified: false }, { IsAnonymous: false }));
    public string TicketsForVerifyOnDiscord => core.GameBootupConfig.TicketsForVerifyOnDiscord.Grouped();

    private IReadableData<DiscordVerificationData> Verification => services.CloudProfile.DiscordVerification;
    private IReadableData<UserData> User => core.AuthControl.User.UserData;

    public void DiscordButtonTapped()
    {
        // Anonymity is checked first, so an anonymous player gets the support server whatever the
        // verification says. Otherwise a verified one goes to the game's server and the rest to
        // the panel.
        if (User.Value.IsAnonymous)
            SupportUtility.OpenDiscord(core.GameBootupConfig.DiscordSupportUrl);
        else if (Verification.Value.IsVerified)
            SupportUtility.OpenDiscord(core.GameBootupConfig.DiscordGameUrl);
        else
            stack.OpenDiscordVerifyPanel();
    }
}
