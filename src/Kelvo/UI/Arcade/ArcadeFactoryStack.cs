namespace Zarvo.Kelvo.UI;

/// <summary>The hub's navigation: the stack of open panels, and an operation to open each kind.</summary>
public sealed partial class ArcadeFactoryStack(KelvoCore core, KelvoServices services)
{
    private readonly List<PanelControllerBase> _panels = [];
    private readonly Variable<bool> _isShowingPanels = new(false);

    public KelvoCore Core => core;

    public KelvoServices Services => services;

    public IPanelsFactory? PanelsFactory { get; set; }

    public IObservable<bool> IsShowingPanels => _isShowingPanels;

    /// <summary>The panel that the player sees or is about to: those on their way out do not count.</summary>
    public PanelControllerBase? TopPanel => _panels.FindLast(panel => !panel.IsClosing);

    public PanelBehaviourType CurrentStackingBehaviour() =>
        TopPanel is null ? PanelBehaviourType.InitialPanel : PanelBehaviourType.StackingPanel;

    public bool HasIdenticalTopPanel(ArcadePanelType panelType) => TopPanel?.PanelType == panelType;

    public void RequestClosePanel(PanelControllerBase panel)
    {
        if (panel.IsClosing || !_panels.Contains(panel))
            return;
        var others = _panels.FindAll(other => other != panel && !other.IsClosing);
        if (panel == TopPanel)
            others.LastOrDefault()?.AnimatePanelShow();
        else // The bottom panel paints the backdrop, and this may have been it.
            others[0].PanelBackgroundController.UpdateBehaviour(PanelBehaviourType.InitialPanel);
        panel.DestroyPanel(immediately: false);
    }

    /// <summary>Drops every other panel at once and animates <paramref name="panel"/> out.</summary>
    public void RequestCloseAll(PanelControllerBase panel)
    {
        foreach (var other in _panels.Where(other => other != panel).Reverse().ToList())
            other.DestroyPanel(immediately: true);
        RequestClosePanel(panel);
    }

    public bool RequestNavigateBack()
    {
        if (_panels is not [.., var top])
            return false;
        top.RequestClosePanel();
        return true;
    }

    public void PanelOpened(PanelControllerBase panel)
    {
        TopPanel?.AnimatePanelHidden();
        _panels.Add(panel);
        panel.AnimatePanelIn(animated: true);
        CheckPanelVisibility();
    }

    public void PanelPreloaded(PanelControllerBase panel)
    {
        _panels.Insert(0, panel);
        panel.AnimatePanelIn(animated: false);
        CheckPanelVisibility();
    }

    public void PanelHasClosed(PanelControllerBase panel)
    {
        _panels.Remove(panel);
        CheckPanelVisibility();
    }

    public void PanelAboutToShow(ArcadePanelType panelType) => EnableListenersFor(panelType);

    /// <summary>Opens the panel that <paramref name="create"/> builds, unless its kind is on top already.</summary>
    public void Open(ArcadePanelType panelType, Func<PanelControllerBase> create)
    {
        if (!HasIdenticalTopPanel(panelType))
            PanelsFactory?.OpenPanel(create());
    }

    private void Preload(ArcadePanelType panelType, Func<PanelControllerBase> create)
    {
        if (!HasIdenticalTopPanel(panelType))
            PanelsFactory?.PreloadPanel(create());
    }

    private void CheckPanelVisibility()
    {
        if (_panels.Count == 0)
            EnableListenersFor(null);
        _isShowingPanels.Value = _panels.Count > 0;
    }

    // Database listeners are costly, so each service listens only while a panel shows its data.
    private void EnableListenersFor(ArcadePanelType? panel)
    {
        services.AvatarService.EnableListeners(panel is ArcadePanelType.League or ArcadePanelType.AvatarSlotMachine
            or ArcadePanelType.AvatarProfile or ArcadePanelType.AvatarRulesOdds or ArcadePanelType.AvatarTermsConditions);
        services.CloudTournament.EnableListeners(panel is ArcadePanelType.DailyDraw or ArcadePanelType.Home);
        services.SupportedGamesService.EnableListeners(panel is ArcadePanelType.Home);
    }
}
