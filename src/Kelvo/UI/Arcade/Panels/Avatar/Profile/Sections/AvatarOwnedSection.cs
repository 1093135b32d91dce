namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The owned items of one kind. It is hidden until the player has an avatar to put them on.</summary>
public abstract class AvatarOwnedSection<TRenderer>(string headingKey, Func<AvatarRadioButton<TRenderer>> createCell)
    : AvatarGridSection(headingKey, columns: 4), IView<AvatarOwnedSectionController<TRenderer>>
{
    public void Setup(AvatarOwnedSectionController<TRenderer> controller)
    {
        this.BindActive(controller.AvatarIsSet);
        Cells.BindCells(controller.ShownControllers, createCell);
        Add(new EmptyState("avatar_profile.nothing_owned")).BindActive(controller.ShownControllers.Map(cells => cells.Count == 0));
        Add(new ShowMoreButton(controller.CanShowMore, controller.MoreButtonTapped)).BindActive(controller.CanShowMore);
    }
}
