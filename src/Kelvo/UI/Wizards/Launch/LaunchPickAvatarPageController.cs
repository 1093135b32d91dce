namespace Zarvo.Kelvo.UI;

/// <summary>Lets a new player pick one of three starting avatars.</summary>
public sealed class LaunchPickAvatarPageController : LaunchPageControllerBase
{
    private readonly AvatarService _avatarService;
    private readonly RadioButtonsController _radioButtons;

    public LaunchPickAvatarPageController(LaunchWizardQueue queue, KelvoCore core, KelvoServices services) : base(queue, core)
    {
        _avatarService = services.AvatarService;
        _radioButtons = Own(new RadioButtonsController());
        Observe(_avatarService.InitialInventoryMetadata, inventory =>
        {
            if (inventory is not null)
                OfferChoices(inventory.Avatars);
        });
    }

    public IObservable<IEnumerable<AvatarBodyRadioButtonController>> AvatarBodyControllers =>
        _radioButtons.RadioButtonControllers.Map(buttons => buttons.OfType<AvatarBodyRadioButtonController>());

    public void PickAvatarAndContinue()
    {
        if (_radioButtons.ActiveData.Value is AvatarBodyRadioButtonData choice)
        {
            _avatarService.PostCurrentAvatar(choice.Metadata, isOnboarding: true);
            AnalyticsManager.LogChooseWelcomeAvatar(choice.ItemId);
        }
        else
        {
            KelvoAnalytics.ReportUnexpectedState("Invalid AvatarBodyRadioButtonData");
        }
        LaunchWizardQueue.NavigateToNextPage(this);
    }

    private void OfferChoices(InitialInventoryCategories starters)
    {
        var (bodies, screen, palettes) = (starters.Bodies, starters.Screens.InitialScreen1, starters.ColorPalettes);
        IRadioButtonController[] choices =
        [
            Choice("initialAvatar1", new(bodies.InitialBody1, screen, palettes.InitialColorPalette1)),
            Choice("initialAvatar2", new(bodies.InitialBody2, screen, palettes.InitialColorPalette2)),
            Choice("initialAvatar3", new(bodies.InitialBody3, screen, palettes.InitialColorPalette3)),
        ];
        _radioButtons.SetButtonControllers(choices);
        _radioButtons.SetActiveButton(choices[0].Data, setActive: true);
    }

    private AvatarBodyRadioButtonController Choice(string itemId, CombinedMetadata avatar) => new(
        _avatarService,
        new AvatarBodyRadioButtonData(avatar) { ItemId = itemId, RarityColor = KelvoSwatch.Grey20 },
        continuouslyObserve: false);
}
