/*
 * Tracks the current sheet and routes requests to open or close one. OpenSheet hands the
 * controller to the factory, which creates the view and calls back SheetOpened; only then is the
 * controller current.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Shows one bottom sheet at a time.</summary>
public sealed class SheetService
{
    public ISheetsFactory? SheetsFactory { get; set; }

    public SheetControllerBase? CurrentSheetController { get; private set; }

    public void OpenSheet(SheetControllerBase controller)
    {
        // Clears CurrentSheetController through SheetHasClosed before the new sheet is created.
        CurrentSheetController?.DestroySheet(immediate: true);
        if (SheetsFactory is null)
            controller.Dispose();
        else
            SheetsFactory.OpenSheet(controller);
    }

    public void SheetOpened(SheetControllerBase controller)
    {
        controller.AnimateSheetIn();
        CurrentSheetController = controller;
    }

    public bool RequestNavigateBack()
    {
        if (CurrentSheetController is null)
            return false;
        // The sheet stays current until its slide has ended, so a second back request during the
        // slide still returns true.
        RequestCloseSheet(CurrentSheetController, immediate: false);
        return true;
    }

    public void RequestCloseSheet(SheetControllerBase controller, bool immediate) => controller.DestroySheet(immediate);

    /// <summary>Forgets the sheet, unless a newer one has replaced it already.</summary>
    public void SheetHasClosed(SheetControllerBase controller)
    {
        if (controller == CurrentSheetController)
            ClearCurrentSheet();
    }

    public void ClearCurrentSheet() => CurrentSheetController = null;
}
