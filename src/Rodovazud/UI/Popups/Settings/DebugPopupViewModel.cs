namespace Rodovazud.UI;

/// <summary>Exports the current round as a replay test case.</summary>
public sealed class DebugPopupViewModel(DebugController debugController)
{
    public void OnCopyTestCaseClick() => App.Clipboard = debugController.MakeTestCaseString();
}
