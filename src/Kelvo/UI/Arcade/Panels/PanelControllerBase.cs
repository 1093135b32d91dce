namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A panel of the hub: how it enters, is covered, revealed and leaves. It disposes itself on leaving the stack.</summary>
public abstract class PanelControllerBase : ControllerBase
{
    private bool _animatingIntoStack;

    /// <param name="behaviourType">Left out, it follows from whether the hub is open.</param>
    protected PanelControllerBase(ArcadeFactoryStack factoryStack, PanelBehaviourType? behaviourType = null)
    {
        ArcadeFactoryStack = factoryStack;
        CurrentBehaviourType = behaviourType ?? factoryStack.CurrentStackingBehaviour();

        var stacking = CreateStackBehaviourStats(CurrentBehaviourType);
        PanelStackingAnimation = new(0, stacking.ForwardDuration, stacking.ReverseDuration);
        PanelBackgroundController = new(PanelStackingAnimation, CurrentBehaviourType);
        StackingFaderController = new(PanelStackingAnimation, stacking.FadeInterval, stacking.FadeEasing);
        StackingTranslationController = new(PanelStackingAnimation, stacking.TranslationInterval, stacking.TranslationEasing);

        var visible = CreateVisibleBehaviourStats();
        PanelVisibilityAnimation = new(0, visible.ForwardDuration, visible.ReverseDuration);
        VisibilityFaderController = new(PanelVisibilityAnimation, visible.FadeInterval, visible.FadeEasing);
        VisibilityContentsTranslationController = new(PanelVisibilityAnimation, visible.TranslationInterval, visible.TranslationEasing);

        Observe(PanelStackingAnimation.When(AnimationStatus.Completed).Filter(_ => _animatingIntoStack), () =>
        {
            _animatingIntoStack = false;
            PanelHasShown();
        });
        Observe(PanelStackingAnimation.When(AnimationStatus.Dismissed).Filter(_ => IsClosing), () => Leave(hasHidden: true));
    }

    public event Action? OnDestroyPanel;

    public abstract ArcadePanelType PanelType { get; }

    /// <summary>The panel's name in screen-view analytics.</summary>
    public abstract string PanelName { get; }

    public virtual string ActivePageName => "";

    public ArcadeFactoryStack ArcadeFactoryStack { get; }

    public PanelBehaviourType CurrentBehaviourType { get; private set; }

    public bool IsClosing { get; private set; }

    public HeaderControllerBase? HeaderController { get; private set; }

    public ScrollingHeaderFaderController ScrollingHeaderFaderController { get; } = new(allowColorFade: true);

    /// <summary>0 is out of the stack, 1 is in it.</summary>
    public AnimationController PanelStackingAnimation { get; }

    /// <summary>0 is shown, 1 is covered by a newer panel.</summary>
    public AnimationController PanelVisibilityAnimation { get; }

    public PanelBackgroundController PanelBackgroundController { get; }

    public ContentsFaderController StackingFaderController { get; }

    public ContentsTranslationController StackingTranslationController { get; }

    public ContentsFaderController VisibilityFaderController { get; }

    public ContentsTranslationController VisibilityContentsTranslationController { get; }

    /// <param name="stillInStack">True when the panel is only revealed, false when it enters.</param>
    public virtual void PanelAboutToShow(bool stillInStack)
    {
        ArcadeFactoryStack.PanelAboutToShow(PanelType);
        VisibilityFaderController.EnableInteractions(true);
    }

    public virtual void PanelHasShown() { }

    /// <param name="stillInStack">True when the panel is only covered, false when it leaves.</param>
    public virtual void PanelAboutToHide(bool stillInStack) => VisibilityFaderController.EnableInteractions(false);

    /// <summary>The panel has animated out and left the stack.</summary>
    public virtual void PanelHasHidden() { }

    public void RequestClosePanel() => ArcadeFactoryStack.RequestClosePanel(this);

    /// <summary>Closes the whole hub; this panel leaves the way a first panel does.</summary>
    public void CloseHub()
    {
        ChangeStackingBehaviour(PanelBehaviourType.InitialPanel);
        ArcadeFactoryStack.RequestCloseAll(this);
    }

    /// <summary>Changes the look of the panel and its header, but not the durations.</summary>
    public void ChangeStackingBehaviour(PanelBehaviourType behaviourType)
    {
        CurrentBehaviourType = behaviourType;
        var stats = CreateStackBehaviourStats(behaviourType);
        PanelBackgroundController.UpdateBehaviour(behaviourType);
        StackingFaderController.UpdateBehaviour(stats.FadeInterval, stats.FadeEasing);
        StackingTranslationController.UpdateBehaviour(stats.TranslationInterval, stats.TranslationEasing);
        HeaderController?.ChangeStackingBehaviour(behaviourType);
    }

    public void AnimatePanelIn(bool animated)
    {
        AnalyticsManager.LogScreenView(PanelName, ActivePageName);
        _animatingIntoStack = true;
        PanelStackingAnimation.Forward(animated ? 0 : 1);
        PanelAboutToShow(stillInStack: false);
    }

    public void AnimatePanelOut()
    {
        PanelAboutToHide(stillInStack: false);
        PanelStackingAnimation.Reverse();
    }

    public void AnimatePanelHidden()
    {
        PanelAboutToHide(stillInStack: true);
        PanelVisibilityAnimation.Forward();
    }

    public void AnimatePanelShow()
    {
        AnalyticsManager.LogScreenView(PanelName, ActivePageName);
        PanelVisibilityAnimation.Reverse();
        PanelAboutToShow(stillInStack: true);
    }

    public void DestroyPanel(bool immediately)
    {
        IsClosing = true;
        if (!immediately)
        {
            AnimatePanelOut();
            return;
        }
        PanelAboutToHide(stillInStack: false);
        Leave(hasHidden: false);
    }

    /// <summary>Gives the panel a header with a title and a back button.</summary>
    protected StandardHeaderController UseStandardHeader(string title)
    {
        var header = UseHeader(new StandardHeaderController(
            PanelStackingAnimation, CurrentBehaviourType, ArcadeFactoryStack.Core, ArcadeFactoryStack.Services, RequestClosePanel));
        header.SetTitle(title);
        return header;
    }

    /// <summary>Gives the panel a header around a component of its own, which <paramref name="create"/> builds with the fader.</summary>
    protected T UseCustomHeader<T>(Func<ContentsFaderController, T> create) where T : HeaderComponentControllerBase
    {
        var stats = HeaderControllerBase.CreateStandardBehaviourStats(CurrentBehaviourType);
        var component = create(stats.FadeIn(PanelStackingAnimation));
        UseHeader(new CustomHeaderController(
            PanelStackingAnimation, stats, ArcadeFactoryStack.Core, ArcadeFactoryStack.Services, component, RequestClosePanel));
        return component;
    }

    protected T UseHeader<T>(T header) where T : HeaderControllerBase
    {
        HeaderController = Own(header);
        return header;
    }

    private static BehaviourStats CreateStackBehaviourStats(PanelBehaviourType behaviourType) =>
        behaviourType == PanelBehaviourType.InitialPanel
            ? new(0.55f, 0.3f, Easing.Interval(0.5f, 1), Easing.Linear, Easing.Interval(0.75f, 1), _ => 0)
            : new(0.3f, 0.3f, Easing.Interval(0, 1), Easing.Quartic.In, Easing.Interval(0, 1), k => Easing.Sinusoidal.In(1 - k));

    private static BehaviourStats CreateVisibleBehaviourStats() =>
        new(0.3f, 0.3f, Easing.Interval(0, 0.5f), k => Easing.Cubic.Out(1 - k), Easing.Interval(0, 0.5f), k => -0.25f * k);

    private void Leave(bool hasHidden)
    {
        ArcadeFactoryStack.PanelHasClosed(this);
        try
        {
            if (hasHidden)
                PanelHasHidden();
        }
        finally
        {
            // A failing last step is still reported, but must not leave its view over the game.
            OnDestroyPanel?.Invoke();
            Dispose();
        }
    }

    private sealed record BehaviourStats(
        float ForwardDuration,
        float ReverseDuration,
        EasingFunction FadeInterval,
        EasingFunction FadeEasing,
        EasingFunction TranslationInterval,
        EasingFunction TranslationEasing);
}
