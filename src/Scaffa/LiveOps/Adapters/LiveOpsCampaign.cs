/*
 * Wraps a campaign document for the game and judges whether it can be used. The contents and logic
 * adapters are built once, at construction; IsValid later runs the subclass's own rules, then
 * those of Parts, then those of Logic, and gathers the messages of the failures. CanPassConditions
 * is a separate question, put to the kit, and takes no account of validity.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>What the adapters of popups and offers have in common.</summary>
public abstract class LiveOpsCampaign(CampaignDocument document) : ILiveOpsCampaign
{
    public string LiveOpsKitId => document.Id;
    /// <summary>
    /// Made anew for each adapter, so wrapping the same document again gives another Id.
    /// </summary>
    public string Id { get; } = App.NewGuid().ToString();
    public string CampaignId => document.CampaignId ?? "";
    public bool Enabled => document.Enabled;
    public ILiveOpsPopupContents? PopupContents { get; } =
        document.PopupContents is { } contents ? new LiveOpsPopupContents(contents) : null;

    /// <summary>
    /// ParseLogic gives null for a document it can't match, and OfType drops it.
    /// </summary>
    protected IReadOnlyList<ILiveOpsPopupLogic> Logic { get; } =
        [.. document.Logic.Select(LiveOpsLogicUtility.ParseLogic).OfType<ILiveOpsPopupLogic>()];

    /// <summary>The pieces whose rules run between the campaign's own and those of its logic.</summary>
    protected virtual IEnumerable<ILiveOpsValidated?> Parts => [PopupContents];

    protected ValidationRule HasContents => () => (PopupContents is null, "Popup contents not defined");

    protected ValidationRule HasPlacement =>
        () => (!Logic.OfType<ILiveOpsPopupPlacementLogic>().Any(), "Popup does not contain placement location logic");

    /// <summary>The campaign's own rules, whose messages have no prefix.</summary>
    public abstract IReadOnlyList<ValidationRule> ValidationRules();

    public bool CanPassConditions() => App.Get<ILiveOpsKit>().Check(document.Conditions) == ConditionResult.Pass;

    /// <summary>
    /// Rules are tested at the time of the call, so a later call can pass once an image has loaded.
    /// </summary>
    public (bool Valid, IReadOnlyList<string> Messages) IsValid()
    {
        var rules = ValidationRules().Concat(Parts.Concat(Logic).SelectMany(part => part?.ValidationRules() ?? []));
        List<string> messages = [.. rules.Select(rule => rule()).Where(result => result.Failed).Select(result => result.Message)];
        return (messages.Count == 0, messages);
    }
}
