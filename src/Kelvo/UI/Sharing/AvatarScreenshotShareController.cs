/*
 * Holds the metadata of the avatar card and derives from it the level text and what is visible.
 * RefreshData is the only input: filled before a capture, nulled after it.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The share card of the player's avatar.</summary>
public sealed class AvatarScreenshotShareController
{
    private readonly Variable<AvatarScreenshotMetadata?> _metadata = new(null);

    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new();

    public IObservable<bool> HasData => _metadata.Map(data => data is not null);

    public IObservable<bool> HasLevel => _metadata.Map(data => data is { GameHasBetting: true });

    public IObservable<string> PlayerXpLevel =>
        _metadata.Map(data => KelvoStrings.Get("player.level", ("level", (data?.PlayerLevel ?? 1).Grouped())));

    public void RefreshData(ScreenshotMetadata? metadata)
    {
        // The cast yields null for another kind of metadata, which turns this card off.
        _metadata.Value = metadata as AvatarScreenshotMetadata;
        if (_metadata.Value is { } data)
            AvatarBodyRendererController.SetMetadata(data.AvatarMetadata);
    }
}
