/*
 * Hands the icon's view its fader and its sprite.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The game's icon in a header.</summary>
public sealed class StaticHeaderComponentController(KelvoConfig config, ContentsFaderController contentsFaderController)
{
    public ContentsFaderController ContentsFaderController => contentsFaderController;

    /// <summary>
    /// Emits the icon that the configuration holds when this is read, which may be null.
    /// </summary>
    public IObservable<Sprite?> GameIcon => Observable.Just(config.GameIcon);
}
