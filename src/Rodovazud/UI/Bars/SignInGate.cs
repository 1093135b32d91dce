namespace Rodovazud.UI;

/// <summary>Themes, leagues and duels are for signed-in players.</summary>
internal static class SignInGate
{
    /// <summary>Offers an anonymous player the sign-in; true when it did, and the tap should go no further.</summary>
    public static bool OfferSignInIfAnonymous(this KelvoSDK sdk)
    {
        var isAnonymous = sdk.CurrentUserData.Value.IsAnonymous;
        if (isAnonymous)
            sdk.AnonPlayerSignIn(AnalyticsManager.SignInLocation.GameInterface);
        return isAnonymous;
    }
}
