namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>Shows a robot's face on its own, over a plain colour.</summary>
public sealed class AvatarScreenRendererController(ScreenMetadata? metadata = null)
{
    private readonly Variable<ScreenMetadata?> _screenMetadata = new(metadata);
    private readonly Variable<Color> _backgroundColor = new(KelvoSwatch.Grey80);
    private readonly Variable<Sprite?> _screenSprite = new(null);

    public IObservable<ScreenMetadata?> AvatarScreen => _screenMetadata;

    public IObservable<Color> BackgroundColor => _backgroundColor;

    public IReadableData<Sprite?> ScreenSprite => _screenSprite;

    public void SetMetadata(ScreenMetadata? metadata, Color backgroundColor)
    {
        _screenMetadata.Value = metadata;
        _backgroundColor.Value = backgroundColor;
    }

    /// <summary>A screen that the collection lacks leaves the last face.</summary>
    public void SetupWithCollection(ScreenMetadata? screen, AvatarCollections collections)
    {
        if (screen?.Screen(collections.RobotCollectionData) is { } component)
            _screenSprite.Value = component.DetailLayer?.LayerSprite;
    }
}
