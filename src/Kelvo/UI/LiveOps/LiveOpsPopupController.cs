/*
 * Holds the state of one popup: its element controllers, its animations and the trigger that
 * closes it. The constructor parses the document's three element lists, OpenPopup starts the
 * opening animation and tells the elements, and the view drives both animations through Refresh.
 * Closing takes two steps: the trigger leads to ClosePopup, which takes the popup off the stack,
 * while DestroyPanel fades the view out and then calls back to delete it. ResetToDefaults puts the
 * animations back to their start.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A full-screen popup put together from a live-ops document. It listens only to itself, so it needs no disposing.</summary>
public sealed class LiveOpsPopupController
{
    public delegate void DeletePopupAction();

    private readonly KelvoCore _kelvoCore;
    private readonly KelvoServices _kelvoServices;
    private readonly LiveOpsPopupStack _popupStack;
    private readonly ILiveOpsPopupContents _popupContents;
    /// <summary>
    /// Shared with the header, buttons, images and timers; an emit from one of them ends in
    /// ClosePopup.
    /// </summary>
    private readonly PublishSubject<VoidObject> _closePopupTrigger = new();
    private readonly AnimationController _inAnimation = new(0, 0.35f, 0);
    private readonly AnimationController _outAnimation = new(0, 0.25f, 0);
    /// <summary>
    /// Set only between DestroyPanel and the deletion of the view.
    /// </summary>
    private DeletePopupAction? _deletePopupAction;

    public LiveOpsPopupController(
        KelvoCore kelvoCore, KelvoServices kelvoServices, LiveOpsPopupStack popupStack,
        ILiveOpsPopupContents popupContents, string campaignId)
    {
        _kelvoCore = kelvoCore;
        _kelvoServices = kelvoServices;
        _popupStack = popupStack;
        _popupContents = popupContents;
        // Must be set before the lists are parsed, since ParseElement passes it to buttons and
        // images.
        CampaignId = campaignId;

        LiveOpsHeaderController = new(_closePopupTrigger);
        ScalerInController = new(_inAnimation, Easing.Interval(0, 1), Easing.Cubic.Out);
        // The fade-in takes the first 0.6 of the animation and the scaling all of it, so the popup
        // is opaque before it reaches full size.
        FaderInController = new(_inAnimation, Easing.Interval(0, 0.6f), Easing.Cubic.In);
        // Progress is flipped before easing, so opacity falls as the animation runs: at 0.25 the
        // cubic gets 0.75 and gives about 0.42.
        FaderOutController = new(_outAnimation, Easing.Interval(0, 1), t => Easing.Cubic.In(1 - t));

        BackgroundControllers = ParseElements(popupContents.BackgroundElements);
        TopControllers = ParseElements(popupContents.TopElements);
        BottomControllers = ParseElements(popupContents.BottomElements);

        _outAnimation.When(AnimationStatus.Completed).Subscribe(DeleteView);
        _closePopupTrigger.Subscribe(ClosePopup);
    }

    public string CampaignId { get; }
    public IReadOnlyList<LiveOpsViewControllerBase> BackgroundControllers { get; }
    public IReadOnlyList<LiveOpsViewControllerBase> TopControllers { get; }
    public IReadOnlyList<LiveOpsViewControllerBase> BottomControllers { get; }
    public LiveOpsHeaderController LiveOpsHeaderController { get; }
    public ContentsScalerController ScalerInController { get; }
    public ContentsFaderController FaderInController { get; }
    public ContentsFaderController FaderOutController { get; }

    public float BottomPercentage => _popupContents.BottomPercent;
    public Insets TopPadding => _popupContents.TopPadding;
    public Insets BottomPadding => _popupContents.BottomPadding;

    /// <summary>
    /// Elements hear of the showing here, not on creation; this is when a progress bar starts its
    /// countdown.
    /// </summary>
    public void OpenPopup()
    {
        _inAnimation.Forward();
        foreach (var element in BackgroundControllers.Concat(TopControllers).Concat(BottomControllers))
            element.OnPopupShow();
    }

    /// <summary>
    /// Only leaves the stack; the view stays until DestroyPanel has run its course.
    /// </summary>
    public void ClosePopup() => _popupStack.RemoveFromStack(this);

    /// <summary>Fades the view out and then has it deleted.</summary>
    public void DestroyPanel(DeletePopupAction deletePopupAction)
    {
        // Stored before the animation starts, because its completion is what uses the callback.
        _deletePopupAction = deletePopupAction;
        _outAnimation.Forward();
    }

    /// <summary>
    /// The animations advance only through this call, so a fade-out stands still when no view
    /// passes on its frames.
    /// </summary>
    public void Refresh(float deltaTime)
    {
        _inAnimation.Update(deltaTime);
        _outAnimation.Update(deltaTime);
    }

    public void ResetToDefaults()
    {
        // A view that is still fading out would otherwise wait for ever for the end of its animation.
        DeleteView();
        // Rewound after the deletion, so that the controller's next view starts from the
        // beginning.
        _inAnimation.ResetToInitialValue();
        _outAnimation.ResetToInitialValue();
    }

    private void DeleteView()
    {
        // The field is cleared before the call, so each callback runs at most once, even if the
        // deletion leads back here or a reset follows a finished fade.
        var delete = _deletePopupAction;
        _deletePopupAction = null;
        delete?.Invoke();
    }

    /// <summary>
    /// Keeps the document's order; OfType drops the nulls of unknown elements.
    /// </summary>
    private List<LiveOpsViewControllerBase> ParseElements(IEnumerable<ILiveOpsPopupElement> elements) =>
        [.. elements.Select(ParseElement).OfType<LiveOpsViewControllerBase>()];

    private LiveOpsViewControllerBase? ParseElement(ILiveOpsPopupElement element)
    {
        // The first matching case wins, so an element that implements two of these interfaces gets
        // the controller of the upper one.
        LiveOpsViewControllerBase? controller = element switch
        {
            ILiveOpsButtonLargeElement button =>
                new LiveOpsButtonLargeViewController(_kelvoServices, button, CampaignId, _closePopupTrigger),
            ILiveOpsFillImageElement fill => new LiveOpsFillImageViewController(fill),
            ILiveOpsImageElement image => new LiveOpsImageViewController(_kelvoServices, image, CampaignId, _closePopupTrigger),
            ILiveOpsOfferCountdownTextElement countdown => new LiveOpsOfferCountdownTextViewController(_kelvoCore, countdown),
            ILiveOpsOfferRewardsElement rewards => new LiveOpsOfferRewardsViewController(rewards),
            ILiveOpsParticleSystemElement particles => new LiveOpsParticleSystemViewController(particles),
            ILiveOpsProgressBarElement bar => new LiveOpsProgressBarViewController(bar, _closePopupTrigger),
            ILiveOpsSafeFooterElement => new LiveOpsSafeFooterViewController(),
            ILiveOpsSafeHeaderElement => new LiveOpsSafeHeaderViewController(),
            ILiveOpsSpacerElement spacer => new LiveOpsSpacerViewController(spacer),
            ILiveOpsStretchElement => new LiveOpsStretchViewController(),
            ILiveOpsTextElement text => new LiveOpsTextViewController(text),
            _ => null,
        };
        // An unknown element is logged and left out, and the rest of the popup is still built.
        if (controller is null)
            TLog.Error("Parsing LiveOps popup element not handled");
        return controller;
    }
}
