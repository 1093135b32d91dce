/*
 * Builds a column of headed lists, visible only while the controller allows the live-ops viewer.
 * Setup adds the lists in display order, with the form for assigning a test between the tests and
 * the segments. AddList gives each list a heading, a note for when it is empty, and its cells.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A tester's view of every live-ops popup, offer, A/B test and segment.</summary>
public sealed class LiveOpsViewer() : Column(gap: 8), IView<SettingsPanelController>
{
    public void Setup(SettingsPanelController controller)
    {
        this.BindActive(controller.ShowLiveOpsViewer);
        // The popup and offer lists are fixed once the controller is made, so Just wraps them to
        // fit AddList; tests and segments are streams that can bring a new list.
        AddList("settings_panel.live_ops_popups", Observable.Just(controller.LiveOpsInterstitialPopups), () => new LiveOpsCampaignCell());
        AddList("settings_panel.live_ops_starting_offers", Observable.Just(controller.LiveOpsStartingOffers), () => new LiveOpsOfferCell());
        AddList("settings_panel.live_ops_special_offers", Observable.Just(controller.LiveOpsSpecialOffers), () => new LiveOpsOfferCell());
        AddList("settings_panel.live_ops_ab_tests", controller.LiveOpsAbTests, () => new LiveOpsAbTestCell());
        this.Add(new LiveOpsAssignAbTest(), controller.LiveOpsAssignAbTestController);
        AddList("settings_panel.live_ops_segments", controller.LiveOpsSegments, () => new LiveOpsSegmentCell());
    }

    private void AddList<TItem, TCell>(string titleKey, IObservable<IReadOnlyList<TItem>> items, Func<TCell> create)
        where TCell : Node, IView<TItem>
    {
        Add(new SectionHeading(titleKey));
        // Follows the latest list, so a refresh to or from zero items switches the note.
        Add(new EmptyState("settings_panel.live_ops_none")).BindActive(items.Map(list => list.Count == 0));
        Add(new Column(gap: 8)).BindCells(items, create);
    }
}
