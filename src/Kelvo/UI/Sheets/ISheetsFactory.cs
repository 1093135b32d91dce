namespace Zarvo.Kelvo.UI;

/// <summary>Gives a sheet its view.</summary>
public interface ISheetsFactory
{
    void OpenSheet(SheetControllerBase controller);
}
