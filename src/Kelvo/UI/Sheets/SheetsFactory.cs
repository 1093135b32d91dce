/*
 * Creates the view that belongs to each sheet controller, as a child of this node. Setup registers
 * the node as the service's factory and OnDestroyed removes it, after which the service disposes
 * controllers it is asked to open.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The overlay's sheet layer.</summary>
public sealed class SheetsFactory : Node, ISheetsFactory, IView<SheetService>
{
    /// <summary>
    /// The base type's row gives a sheet with no contents of its own.
    /// </summary>
    private static readonly ViewFactory Views = new("Error: Undefined sheet controller",
    [
        ViewTemplate.For<LnurlSheetController, LnurlSheetSection>(),
        ViewTemplate.For<LnInvoiceSheetController, LnInvoiceSheetSection>(),
        ViewTemplate.For<LnAddressSheetController, LnAddressSheetSection>(),
        ViewTemplate.For<LnTagSheetController, LnTagSheetSection>(),
        ViewTemplate.For<LnLinkSheetController, LnLinkSheetSection>(),
        ViewTemplate.For<SheetControllerBase, EmptySheet>(),
    ]);

    private SheetService? _sheetService;

    public void Setup(SheetService service) => (_sheetService = service).SheetsFactory = this;

    public void OpenSheet(SheetControllerBase controller)
    {
        Views.Create(controller, this);
        // Called after the view exists, because it starts the slide.
        _sheetService?.SheetOpened(controller);
    }

    protected override void OnDestroyed() => _sheetService?.SheetsFactory = null;

    private sealed class EmptySheet : Sheet<SheetControllerBase>
    {
        protected override void ConstructInterface(SheetControllerBase controller) { }
    }
}
