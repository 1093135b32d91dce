/*
 * Turns user, avatar, prize and cloud settings data into the streams that PlayerInfoSection binds,
 * and routes its clicks to panels or the sign-in prompt. It keeps no copy of the data: the
 * properties derive from the services, and the user data comes from the core's AuthControl.
 * Features for signed-in players go through WhenSignedIn or test IsAnonymous directly.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Who the player is, and what they have waiting to be withdrawn.</summary>
public sealed class PlayerInfoSectionController : ControllerBase
{
    private readonly ArcadeFactoryStack _stack;
    private readonly KelvoServices _services;
    private readonly IReadableData<UserData> _user;

    public PlayerInfoSectionController(ArcadeFactoryStack stack, KelvoCore core, KelvoServices services)
    {
        (_stack, _services, _user) = (stack, services, core.AuthControl.User.UserData);
        // Property initializers run before the constructor body, so the renderer controller
        // already exists when the first metadata arrives.
        Observe(services.AvatarService.CurrentMetadata, AvatarBodyRendererController.SetMetadata);
    }

    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new();
    public IReadableData<bool> HasAvatars => _services.AvatarService.GameHasAvatars;
    public IObservable<bool> IsAnonymous => _user.Map(user => user.IsAnonymous);
    /// <summary>
    /// Needs both a signed-in user and a missing avatar; an anonymous player without an avatar gets
    /// false.
    /// </summary>
    public IObservable<bool> CanEditAvatar => WhenSignedIn(_services.AvatarService.AvatarIsNull);
    public IObservable<bool> CanShowPaletteButton => _user.Map(user => !user.IsAnonymous);
    public IObservable<bool> CanShowPlayerLevel => WhenSignedIn(_services.BettingService.GameHasBetting);
    public IObservable<string> PlayerLevel => _services.EsportsService.LevelText();
    public IObservable<string> TotalUnclaimedSats => Prizes.SatsText();
    public IObservable<bool> CanShowPrizesButton => Prizes.HasAnyPrizeHistory;
    public IObservable<bool> HasPreviouslyClaimed => Prizes.HistoricalPrizes.Map(prizes => prizes.Count > 0);
    public IObservable<bool> PayoutsOnline => _services.CloudSettings.PayoutsOnline;
    public IObservable<string> DisabledPayoutsDescription => _services.CloudSettings.DisabledPayoutsDescription;

    public IObservable<string> PlayerName => _services.CloudProfile.ZarvoId.Map(name =>
        KelvoStrings.Get("home_panel.hi_player", ("playerName", name == "" ? KelvoStrings.Get("home_panel.player") : name)));

    /// <summary>
    /// Recomputed when either the remaining time or the right to withdraw changes. The time is used
    /// only if withdrawal is possible; otherwise the text is about collecting tickets.
    /// </summary>
    public IObservable<string> PlayerInfoSubtitle => Prizes.ExpiryTimeRemaining.CombineLatest(Prizes.CanWithdrawPrizes).Map(Subtitle);

    private CloudPrizes Prizes => _services.CloudPrizes;

    public void SignInSaveProgress() => _services.InterstitialService.AnonPlayerSignIn(AnalyticsManager.SignInLocation.ProfileSignIn);

    public void WithdrawPrizes() => _stack.OpenClaimPanel();

    public void OpenAccountPanel() => _stack.OpenAccountPanel();

    public void EditProfile()
    {
        // The view hides the palette from anonymous players but leaves the avatar button
        // clickable, so their taps do arrive here and must be ignored.
        if (!_user.Value.IsAnonymous)
            _stack.OpenAvatarProfilePanel();
    }

    private static string Subtitle((string TimeRemaining, bool CanWithdraw) prizes) => prizes.CanWithdraw
        ? KelvoStrings.Get("home_panel.claim_subtitle", ("timeRemaining", prizes.TimeRemaining))
        : KelvoStrings.Get("home_panel.collect_tickets_subtitle");

    /// <summary>
    /// Combines the condition with the user, so signing in or out updates the result even if the
    /// condition itself stays the same. The pattern matches only true together with a non-anonymous
    /// user: (true, anonymous) and (false, signed in) both give false.
    /// </summary>
    private IObservable<bool> WhenSignedIn(IObservable<bool> condition) =>
        condition.CombineLatest(_user).Map(state => state is (true, { IsAnonymous: false }));
}
