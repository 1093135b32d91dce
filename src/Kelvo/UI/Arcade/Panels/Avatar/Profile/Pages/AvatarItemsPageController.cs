/*
 * Ties a tab's mark to the hashes of one item kind: it shows while they do not match and the page
 * is not active.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A profile page of avatar items above the generator card. Its tab is marked while it holds something unseen.</summary>
public abstract class AvatarItemsPageController(
    ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services, string hashType, IObservable<AvatarHashData.HashData> hashes)
    : TabPageControllerBase
{
    private bool _isActive;

    public AvatarGeneratorSectionController AvatarGeneratorSectionController { get; } =
        new(factoryStack, core, services, KelvoStrings.Get("avatar_generator.profile_title"), alwaysShow: true);

    /// <summary>
    /// Hides the tab from a player without an avatar, unless a derived page overrides this.
    /// </summary>
    public override IObservable<bool> ShowTab => services.AvatarService.AvatarIsNull.Not();

    public override IObservable<bool> ShowIndicator => hashes.Map(current =>
    {
        // Hashes that arrive while the page is open count as seen at once.
        if (_isActive)
            MarkViewed();
        return !_isActive && !current.HashesMatch;
    });

    public override void SetActive(bool isActive)
    {
        _isActive = isActive;
        // Runs on leaving as well as on entering, so that what came in meanwhile is also marked as
        // viewed.
        MarkViewed();
    }

    private void MarkViewed() => services.AvatarService.AvatarHashData.SetHashTypeViewed(hashType);
}
