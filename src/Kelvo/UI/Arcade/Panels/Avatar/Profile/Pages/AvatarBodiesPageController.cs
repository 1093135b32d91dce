namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tab of owned bodies. For a player without an avatar it is the way to the first one.</summary>
public sealed class AvatarBodiesPageController : AvatarItemsPageController
{
    public AvatarBodiesPageController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
        : base(factoryStack, core, services, AvatarHashData.HashType.Body, services.AvatarService.AvatarHashData.BodyHashes)
    {
        AvatarBodiesDataSectionController = Own(new AvatarBodiesDataSectionController(services.AvatarService));
    }

    public override PageType Type => PageType.Bodies;

    public override string PageName => "page_avatar_bodies";

    public override IObservable<bool> ShowTab => Observable.Just(true);

    public AvatarBodiesDataSectionController AvatarBodiesDataSectionController { get; }
}
