/*
 * Lays out what the custom headers' elements share, and leaves the title's text and the row at the
 * right to subclasses. Setup binds the fade, the icon and the click, so an override must call
 * base.Setup to keep them.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A header's own element: the back button, a centred title, and room at the right.</summary>
public abstract class HeaderComponent<TController> : Node, IView<TController> where TController : HeaderComponentControllerBase
{
    protected HeaderComponent()
    {
        Height = InterfaceConstants.GameBarHeight;
        Padding = new Insets(Left: 6, Right: 12);
        TakesHits = true;
        // Cleared because Setup binds the sprite to NavigationIcon, which chooses between a cross
        // and an arrow.
        BackButton.Icon.Sprite = null;
        Children = [Title, BackButton, Trailing];
    }

    protected IconButton BackButton { get; } = new("back") { HAlign = HAlign.Left };

    /// <summary>
    /// Kept out of the layout, with 56 units free at each side for the buttons; a long title
    /// shrinks to fit between.
    /// </summary>
    protected Label Title { get; } = new(TextStyle.Figure)
    {
        Name = "panel_title",
        IgnoreLayout = true,
        Margin = Insets.Symmetric(horizontal: 56),
        Align = TextAlign.Center,
        Fit = TextFit.Shrink,
    };

    protected Row Trailing { get; } = new(gap: 4) { HAlign = HAlign.Right };

    public virtual void Setup(TController controller)
    {
        this.Bind(controller.ContentsFaderController);
        BackButton.Icon.Bind(controller.NavigationIcon.Map(IconProvider.GetIcon));
        // This adds a handler and does not replace one, so Setup should run once per view.
        BackButton.Clicked += controller.NavigateBack;
    }
}
