namespace Rodovazud.UI;

/// <summary>Something to look at, with a close button in the popup's corner beside it.</summary>
public class ImageCloseElementView : Node
{
    public ImageCloseElementView(Node picture, Action onCloseClick)
    {
        Add(picture);
        Add(new IconButton("close", size: 40) { Anchors = Anchors.At(1, 1), AnchoredPosition = new(-6, -2), OnClicked = onCloseClick });
    }
}

/// <summary>The attempt grid with a close button.</summary>
public sealed class GridCloseElementView(GridElementTraits grid, Action onCloseClick)
    : ImageCloseElementView(new GridElementView(grid), onCloseClick);

/// <summary>A league's illustration with a close button.</summary>
public sealed class LeagueIllustrationCloseElementView(Sprite? leagueIcon, Action onCloseClick)
    : ImageCloseElementView(new ImageElementView(leagueIcon), onCloseClick);
