/*
 * Passes the boost service's streams to the panel and leads the player to the store. BoostNow does
 * not open the store itself: it stores the action and closes the hub, and PanelHasHidden then runs
 * it.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Everyone who has boosted the running draw, newest first.</summary>
public sealed class BoostsPanelController : PanelControllerBase
{
    private readonly CloudBoosts _boosts;
    private readonly GameStoreService _store;
    private readonly bool _canOpenStore;
    private Action? _whenHidden;

    public BoostsPanelController(ArcadeFactoryStack factoryStack, KelvoServices services) : base(factoryStack)
    {
        _boosts = services.CloudBoosts;
        _store = services.GameStoreService;
        // Read once for the button's visibility; BoostNow asks again, since the answer may have
        // changed by the time of the tap.
        _canOpenStore = _store.CanOpenStore();
        UseStandardHeader(KelvoStrings.Get("boosts_panel.boosts_title"));
    }

    public override ArcadePanelType PanelType => ArcadePanelType.Boosts;
    public override string PanelName => "panel_boosts";

    public IObservable<string> Title => _boosts.JackpotMaxReached.Map(isFull =>
        KelvoStrings.Get(isFull ? "boosts_panel.jackpot_reached_description" : "boosts_panel.thankyou_description"));

    public IObservable<IReadOnlyList<BoostCellController>> CurrentBoosts => _boosts.CurrentBoosts;
    public IObservable<bool> HasMoreBoosts => _boosts.HasMoreBoosts;
    public IObservable<bool> CanBoostNow => _boosts.JackpotMaxReached.Map(isFull => _canOpenStore && !isFull);

    public void ShowMoreBoosts() => _boosts.ShowMoreBoosts();

    public void BoostNow()
    {
        if (!_store.CanOpenStore())
            return;
        // Set before closing, so that it is in place when the panel reports that it has hidden.
        _whenHidden = _store.OpenStore;
        CloseHub();
    }

    /// <summary>
    /// Does nothing when the panel hides without a boost having been requested.
    /// </summary>
    public override void PanelHasHidden() => _whenHidden?.Invoke();
}
