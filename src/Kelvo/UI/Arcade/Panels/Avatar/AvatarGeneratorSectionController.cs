/*
 * Derives the card's visibility, texts and tap action from the user, the bank and whether the
 * avatar is missing. AvatarIsNull feeds all of them, so gaining an avatar updates the title,
 * subtitle and button together.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card that leads to the avatar slot machine.</summary>
/// <param name="alwaysShow">Shows the card also to a player who has no avatar yet.</param>
public sealed class AvatarGeneratorSectionController(
    ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services, string sectionTitle, bool alwaysShow)
{
    public IObservable<bool> EnableAvatarGenerator => AvatarIsNull.Map(isNull => !isNull || alwaysShow);

    public IObservable<string> SectionTitle =>
        AvatarIsNull.Map(isNull => isNull ? KelvoStrings.Get("avatar_generator.avatar_null_title") : sectionTitle);

    public IObservable<bool> ShowSubtitle => AvatarIsNull;

    public string SectionSubtitle => KelvoStrings.Get("avatar_generator.avatar_null_subtitle");

    /// <summary>
    /// The order of the arms matters: an anonymous user comes first, then a missing avatar, then
    /// the spin count. A signed-in player with 3 spins but no avatar sees the generate text. With
    /// an avatar, 1 spin gives the single-spin text, 0 gives spin now, and 3 reaches the last arm
    /// with the amount filled in.
    /// </summary>
    public IObservable<string> SpinButtonText =>
        core.AuthControl.User.UserData.CombineLatest(services.EsportsService.EsportsBank, AvatarIsNull).Map(state => state switch
        {
            ({ IsAnonymous: true }, _, _) => KelvoStrings.Get("home_panel.unlock"),
            (_, _, true) => KelvoStrings.Get("avatar_generator.generate"),
            (_, { AvatarSpins: 1 }, _) => KelvoStrings.Get("avatar_generator.free_spin_single"),
            (_, { AvatarSpins: < 1 }, _) => KelvoStrings.Get("avatar_generator.spin_now"),
            (_, var bank, _) => KelvoStrings.Get("avatar_generator.free_spins", ("amount", bank.AvatarSpins.Grouped())),
        });

    private IReadableData<bool> AvatarIsNull => services.AvatarService.AvatarIsNull;

    /// <summary>
    /// AvatarIsNull is read when the callback runs, not at the tap, so firstTime reflects the
    /// avatar state at the time the panel opens.
    /// </summary>
    public void OpenAvatarSlotMachine() => services.InterstitialService.RequireSignIn(
        AnalyticsManager.SignInLocation.AvatarSection, () => factoryStack.OpenAvatarSlotMachinePanel(firstTime: AvatarIsNull.Value));
}
