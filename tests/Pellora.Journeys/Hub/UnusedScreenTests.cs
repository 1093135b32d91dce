/*
 * Puts up screens and modes that normal play does not reach, by switching SDK modes or by building
 * controllers and pages by hand. Every test launches its own GameDriver and disposes it at the
 * end, so no state passes between them. A test shows its screen, acts through taps or SDK calls,
 * and then checks the nodes on screen, often ending on a control that proves the normal game is
 * usable again.
 */
namespace Pellora.Journeys;

/// <summary>What the hub offers a game although Pellora opens none of it.</summary>
public sealed class UnusedScreenTests
{
    [Fact]
    public void Zen_mode_swaps_the_balances_for_the_time_to_the_draw()
    {
        using var game = GameDriver.Launch();
        game.WaitForDeal();
        game.Sdk.SetZenMode();
        game.Screenshot("hub/zen-bar");
        Assert.False(game.Has("menu"));
        Assert.Contains(game.Find<ZenBarHeaderComponent>().Children, child => child is Label { Text: "13h 59m" });

        // The node returned below is not used: looking up the menu is itself the check that normal
        // mode brought back what zen mode had removed.
        game.Sdk.SetNormalMode();
        game.Find("menu");
    }

    [Fact]
    public void The_static_header_turns_the_balances_into_the_games_icon()
    {
        using var game = GameDriver.Launch();
        var entry = new AnimationController(0, 1, 1);
        using var controller =
            new StaticHeaderController(entry, PanelBehaviourType.InitialPanel, game.Sdk.Core, game.Sdk.Services, () => { });
        var header = game.Show(new StaticHeader());
        header.Setup(controller);
        // The header has two children that cross-fade with the entry controller. At 0 the first is
        // opaque and the second hidden; after Forward(1) the alphas are swapped.
        Assert.Equal([1, 0], header.Children.Select(child => child.Alpha));

        entry.Forward(1);
        Assert.Equal([0, 1], header.Children.Select(child => child.Alpha));
        Assert.Same(game.Sdk.Core.KelvoConfig.GameIcon, game.Find<StaticHeaderComponent>().Sprite);
    }

    [Fact]
    public void The_no_cubes_widget_outlasts_a_fatal_alert_that_is_hidden_again()
    {
        using var game = GameDriver.Launch();
        game.Allow("Out of order");
        var alert = new CommonAlertData { Title = "Not enough cubes", PrimaryButtonTitle = "OK" };
        game.Sdk.Core.PopupsStack.ShowAlert(alert, new NoCubesPopupWidgetController("0 left"));
        game.Sdk.ShowFatalError("Out of order");
        game.WaitFor("Out of order");

        // While it fades, the fatal alert still keeps the back key from the popup.
        game.Sdk.Core.FatalErrorController.HideError();
        game.Back();
        game.Screenshot("hub/no-cubes");
        Assert.Empty(game.All<FatalErrorPanel>());
        Assert.True(game.Sees("0 left"));
        game.Tap("OK");
    }

    [Fact]
    public void The_avatar_page_makes_a_wizard_that_its_button_ends()
    {
        using var game = GameDriver.Launch();
        var wizard = game.Sdk.Services.WizardController;
        var page = new AvatarCreationPageController(wizard.WizardQueue, game.Sdk.Services.AvatarService, animationInitialValue: 0);
        wizard.OpenWizard([page]);
        game.Screenshot("hub/avatar-page");
        // The page is on screen, yet the queue reports no index for it, so -1 here does not mean
        // that the wizard is closed.
        Assert.Equal(-1, wizard.WizardQueue.PageIndex(page));

        game.Tap("Continue");
        game.WaitUntil(() => !wizard.IsOpen);
        game.Tap("menu");
    }

    [Fact]
    public void The_launch_wizard_saves_the_picked_avatar_and_announces_the_gift()
    {
        using var game = GameDriver.Launch();
        var (core, services) = (game.Sdk.Core, game.Sdk.Services);
        // This wizard is built here and not taken from the SDK services, so its pages must receive
        // this controller's own queue, and the wait for closing must ask this controller.
        using var wizard = new LaunchWizardController();
        var queue = wizard.LaunchWizardQueue;
        game.Show(new LaunchWizard()).Setup(wizard);
        wizard.OpenWizard(
            [new LaunchPickAvatarPageController(queue, core, services), new LaunchReceiveGiftPageController(queue, core, services)]);
        game.Wait(1);

        // The last button stands for initialAvatar3, the id that the event must carry at the end.
        game.Tap(game.All<AvatarBodyRadioButton>().Last());
        game.Screenshot("hub/launch-pick");
        game.Tap("Continue");
        game.WaitFor("Here are 20 cubes");
        game.Screenshot("hub/launch-gift");
        game.Tap("Collect");
        game.WaitUntil(() => !wizard.IsOpen);

        Assert.Equal(["avatar_id=initialAvatar3"], game.Events("choose_welcome_avatar"));
        game.Tap("menu");
    }
}
