namespace Zarvo.Kelvo.UI;

/// <summary>A panel that slides up from the bottom edge. It disposes itself when its view goes.</summary>
public abstract class SheetControllerBase : ControllerBase
{
    private readonly SheetService _sheetService;

    /// <param name="sheetOffset">How far the sheet's art reaches above its top edge.</param>
    protected SheetControllerBase(SheetService sheetService, float sheetOffset)
    {
        _sheetService = sheetService;
        SheetBehaviourController = Own(new SheetBehaviourController(sheetOffset));
        Observe(SheetBehaviourController.ChangeContentsTrigger, CanChangeSheetContents);
        Observe(SheetBehaviourController.DestroySheetTrigger, Dispose);
        Observe(SheetBehaviourController.SheetClosedTrigger, () =>
        {
            sheetService.SheetHasClosed(this);
            HasClosed();
        });
    }

    public SheetBehaviourController SheetBehaviourController { get; }

    public abstract void AboutToClose();

    public abstract void HasClosed();

    /// <summary>The contents have faded out for a resize: swap them now.</summary>
    public abstract void CanChangeSheetContents();

    public void AnimateSheetIn() => SheetBehaviourController.AnimateSheetIn();

    public void RequestCloseSheet() => SheetBehaviourController.AnimateSheetOut();

    public void RequestSheetResize() => SheetBehaviourController.RequestSheetResize();

    public void DestroySheet(bool immediate)
    {
        if (immediate)
            _sheetService.SheetHasClosed(this);
        SheetBehaviourController.DestroySheet(immediate);
    }
}
