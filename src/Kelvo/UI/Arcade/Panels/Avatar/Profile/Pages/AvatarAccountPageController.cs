/*
 * Keeps the account tab on show with or without an avatar, and never puts a mark on it, since both
 * streams are constants.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tab of the player's name and balances.</summary>
public sealed class AvatarAccountPageController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
    : TabPageControllerBase
{
    public override PageType Type => PageType.Account;

    public override string PageName => "page_avatar_account";

    public override IObservable<bool> ShowTab => Observable.Just(true);

    public override IObservable<bool> ShowIndicator => Observable.Just(false);

    public AvatarAccountDataSectionController AvatarAccountDataSectionController { get; } = new(factoryStack, core, services);

    /// <summary>
    /// Nothing happens on a change of tab, as this page has no hashes to mark as viewed.
    /// </summary>
    public override void SetActive(bool isActive) { }
}
