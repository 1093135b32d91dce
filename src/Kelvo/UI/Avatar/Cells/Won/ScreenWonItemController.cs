/*
 * Wraps a won face in renderer state that holds it from construction, while the base supplies its
 * rarity colour.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A won face.</summary>
public sealed class ScreenWonItemController(ScreenMetadata screen) : WonItemController(screen)
{
    public AvatarScreenRendererController AvatarScreenRendererController { get; } = new(screen);
}
