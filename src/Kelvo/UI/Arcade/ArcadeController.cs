/*
 * Mirrors whether the panel stack has panels into a readable flag and an event, and turns a panel
 * type into the matching open call on the stack. Visibility flows one way: the stack's flag
 * reaches SetVisible through the constructor's subscription, so a request to open changes it only
 * once the stack has taken the panel in.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The hub as the game sees it: whether it is visible, and a way in by panel type.</summary>
public sealed class ArcadeController : ControllerBase
{
    private readonly Variable<bool> _visible = new(false);

    public ArcadeController(KelvoServices services, ArcadeFactoryStack factoryStack)
    {
        ArcadeFactoryStack = factoryStack;
        Observe(factoryStack.IsShowingPanels.DistinctUntilChanged(), SetVisible);
        // A finished duel opens its panel even while the hub is visible, since this path skips the
        // check in OpenArcade.
        Observe(services.BettingService.FinishDuelTrigger, factoryStack.OpenDuelFinishPanel);
    }

    public delegate void BoolAction(bool visible);

    public event BoolAction? OnArcadeVisibilityChanged;

    public ArcadeFactoryStack ArcadeFactoryStack { get; }

    public IReadableData<bool> Visible => _visible;

    /// <param name="ignoreVisibility">Open the panel even when the hub is visible already.</param>
    public void OpenArcade(ArcadePanelType panelType, bool ignoreVisibility)
    {
        if (_visible.Value && !ignoreVisibility)
            return;
        var stack = ArcadeFactoryStack;
        // Prizes shares Home's arm, so it opens Home and not the prizes panel. League and Duels go
        // to methods that choose a panel from the player's state. Types without an arm, such as
        // Settings, throw before anything opens.
        Action open = panelType switch
        {
            ArcadePanelType.Account => stack.OpenAccountPanel,
            ArcadePanelType.Claim => stack.OpenClaimPanel,
            ArcadePanelType.DailyDraw => stack.OpenDailyDrawPanel,
            ArcadePanelType.Home or ArcadePanelType.Prizes => () => stack.OpenHomePanel(),
            ArcadePanelType.Referral => stack.OpenReferralPanel,
            ArcadePanelType.DiscordVerify => stack.OpenDiscordVerifyPanel,
            ArcadePanelType.Boosts => stack.OpenBoostsPanel,
            ArcadePanelType.League => stack.OpenLeagues,
            ArcadePanelType.AvatarSlotMachine => () => stack.OpenAvatarSlotMachinePanel(firstTime: false),
            ArcadePanelType.AvatarProfile => stack.OpenAvatarProfilePanel,
            ArcadePanelType.Store => stack.OpenStorePanel,
            ArcadePanelType.Duels => stack.OpenDuels,
            ArcadePanelType.DuelInfo => stack.OpenDuelInfoPanel,
            _ => throw new ArgumentOutOfRangeException(nameof(panelType), panelType, null),
        };
        open();
    }

    public bool RequestNavigateBack() => ArcadeFactoryStack.RequestNavigateBack();

    private void SetVisible(bool visible)
    {
        // The value is set before the event is raised, so a handler that reads Visible sees the
        // new state.
        _visible.Value = visible;
        OnArcadeVisibilityChanged?.Invoke(visible);
    }
}
