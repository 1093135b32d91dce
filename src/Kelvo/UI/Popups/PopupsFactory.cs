/*
 * Draws whatever popup the stack names as its top one. Each change destroys the old view, creates
 * the one that Views pairs with the controller's type and starts its scale-in. The dimmer follows
 * the stack's own fade instead.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The overlay's popup layer: a dimmer and the view of the top popup.</summary>
public sealed class PopupsFactory : Node, IView<PopupsStack>
{
    private static readonly ViewFactory Views = new("Invalid popup controller type",
    [
        ViewTemplate.For<CustomAlertPopupController, CustomAlertPopup>(),
        ViewTemplate.For<CommonAlertPopupController, CommonAlertPopup>(),
        ViewTemplate.For<RenamePlayerPopupController, RenamePlayerPopup>(),
        ViewTemplate.For<DeleteAccountPopupController, DeleteAccountPopup>(),
        ViewTemplate.For<EditNostrPubkeyPopupController, EditNostrPubkeyPopup>(),
    ]);

    private readonly Dimmer _backgroundFade = new();
    private readonly CanvasSafeArea _popupsContainer = new() { Margin = InterfaceConstants.Margin };

    public PopupsFactory() => Children = [_backgroundFade, _popupsContainer];

    public void Setup(PopupsStack stack)
    {
        _backgroundFade.BindAlpha(stack.BackgroundFade);
        this.Bind(stack.TopPopupController, top =>
        {
            // Views are not kept: a popup that is uncovered again gets a new one, filled from its
            // controller's state.
            _popupsContainer.DestroyChildren();
            // Holds the pointer only while a popup is open.
            BlocksPointer = top is not null;
            if (top is null)
                return;
            Views.Create(top, _popupsContainer);
            top.OpenPopup();
        });
    }
}
