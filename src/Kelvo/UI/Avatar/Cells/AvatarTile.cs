/*
 * Lays a rarity gem and a "new" tag over a picture supplied by the caller, whose corners it
 * rounds. The gem is visible from the start and the tag is hidden, so a user of the tile changes
 * only what differs.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>The square picture of one item, with its rarity gem and its "new" tag.</summary>
public sealed class AvatarTile : Node
{
    public const float Radius = 12;

    public AvatarTile(Node picture)
    {
        AspectRatio = 1;
        picture.CornerRadius = Radius;
        // The badges follow the picture so that they lie on top of it.
        Children = [picture, RarityBadge, NewBadge];
    }

    public Image RarityBadge { get; } = new("Images/Avatar/rarity_badge", size: 22)
    {
        Name = "rarity", IgnoreLayout = true, HAlign = HAlign.Right, VAlign = VAlign.Bottom, Margin = 2,
    };

    public Pill NewBadge { get; } = new(KelvoStrings.Get("avatar_profile.new"))
    {
        IgnoreLayout = true, HAlign = HAlign.Left, VAlign = VAlign.Top, Margin = -2, Visible = false,
        Height = 18, Padding = Insets.Symmetric(horizontal: 6), Background = KelvoSwatch.PinkDark20, Foreground = KelvoSwatch.GreyWhite,
    };
}
