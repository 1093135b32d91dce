/*
 * Connects the settings popup to the save, the left-hand flag and the popup requests.
 */
namespace Rodovazud.UI;

/// <summary>The table's settings.</summary>
public sealed class SettingsPopupViewModel(PopupController popupController, GameSave gameSave, LeftHandFlag leftHandFlag)
{
    public bool IsLeftHanded => leftHandFlag.Value;

    public void OnLeftHandToggled(bool isOn)
    {
        // Set in both places: the save keeps the choice, and IsLeftHanded reads the flag.
        gameSave.LeftHandMode = isOn;
        leftHandFlag.Value = isOn;
    }

    public void OnStatisticsMenuItemClick() => popupController.OpenStatistics();

    public void OnDebugMenuItemClick() => popupController.OpenDebug();
}
