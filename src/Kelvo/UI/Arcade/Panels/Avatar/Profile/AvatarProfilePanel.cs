/*
 * Lays out the profile as a pinned hero and tab bar, a scrolling stack of tab pages, and a footer
 * button to the store. ConstructInterface builds the parts and binds them to the controller, so
 * later changes arrive through its streams. The tab bar and the page stack share one
 * TabBarController, which keeps the chosen tab and the visible page in step.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The profile. The avatar and the tabs stay in place, so that a choice far down a list is seen at once.</summary>
public sealed class AvatarProfilePanel : PanelBehaviour<AvatarProfilePanelController>
{
    /// <summary>
    /// Other sizes derive from this one: the hero is 148 + 12 = 160 high and the portrait 148 - 22
    /// = 126 across, small enough to sit inside the ring.
    /// </summary>
    private const float RingSize = 148;

    private readonly LevelTag _level = new() { Name = "level", VAlign = VAlign.Bottom, HAlign = HAlign.Center };
    private readonly IconButton _share = new("share") { VAlign = VAlign.Bottom, HAlign = HAlign.Right };

    protected override void ConstructInterface(AvatarProfilePanelController controller)
    {
        HeaderBackdrop.Background = KelvoSwatch.GreyBlack;
        var hero = AddPinned(new Node { Height = RingSize + 12, Padding = Insets.Symmetric(horizontal: InterfaceConstants.Margin) });
        hero.Add(new AvatarPortrait(RingSize - 22, Corners.Round), controller.AvatarBodyRendererController);
        hero.Add(new XpProgressBar(RingSize), controller.PlayerXpProgressBarController).BindActive(controller.GameHasBetting);
        hero.Add(_level).BindActive(controller.GameHasBetting);
        hero.Add(_share).BindActive(controller.AvatarIsSet);
        _level.Label.Bind(controller.PlayerXpLevel);
        _share.Background = KelvoSwatch.Grey90;
        // The position is read inside the handler, so it is where the button stands at the tap,
        // not during layout.
        _share.BindClick(() => controller.ShareAvatarTapped(_share.ScreenPosition));

        var tabs = AddPinned(new TabBar { Margin = new Insets(InterfaceConstants.Margin, 4, InterfaceConstants.Margin) });
        tabs.Setup(controller.TabBarController);
        Contents.Add(new TabPageStack(), controller.TabBarController);
        // The pages share one scroll, so a newly chosen tab has to be sent back to its top.
        // DistinctUntilChanged keeps a repeat of the open tab from moving the list.
        Scroll.Bind(controller.TabBarController.ActiveTabController.DistinctUntilChanged(), () => Scroll.Position = Vector2.Zero);

        var getCubes = AddFooter(new PillButton(KelvoStrings.Get("avatar_profile.get_cubes"), ButtonStyle.Secondary));
        getCubes.Content.Insert(0, new Image("Images/Currency/cube", size: 22));
        getCubes.BindActive(controller.AvatarIsSet);
        getCubes.BindClick(controller.GetCubesTapped);
    }
}
