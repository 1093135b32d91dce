namespace Zarvo.Kelvo.UI;

/// <summary>A picture between two paddings, all of whose sizes follow streams.</summary>
public abstract class BannerBehaviour : Node
{
    private readonly Image _image = new() { Fit = ImageFit.Cover, CornerRadius = InterfaceConstants.Margin, IgnoreLayout = true };

    protected BannerBehaviour() => Add(Banner).Add(_image);

    protected Button Banner { get; } = new() { CornerRadius = InterfaceConstants.Margin };

    protected void BindBanner(IBannerController controller)
    {
        Banner.Clicked += controller.OpenBannerUrl;
        _image.Bind(controller.BannerSprite);
        this.Bind(controller.BannerWidth, value => Banner.Width = value);
        this.Bind(controller.BannerHeight, value => (Banner.Height, Visible) = (value, value > 0));
        // The gap of the column that the banner sits in counts towards its padding, and has to collapse with it.
        this.Bind(controller.TopPaddingHeight.CombineLatest(controller.BottomPaddingHeight), padding =>
        {
            var gap = (Parent as Column)?.Gap ?? 0;
            var kept = 1 - gap / (2 * InterfaceConstants.Margin);
            Margin = new Insets(Top: padding.Item1 * kept - gap / 2, Bottom: padding.Item2 * kept - gap / 2);
        });
    }
}
