namespace Rodovazud.UI;

/// <summary>The game's requests for popups, and the maker of their view models.</summary>
public sealed class PopupStackViewModel(ViewModelProvider provider, PopupController popupController)
{
    public ViewModelProvider Provider => provider;
    public PopupController Requests => popupController;

    /// <summary>Requests have no memory, so the first round waits for this call.</summary>
    public void OnSubscribedPopupStack() => popupController.OnSubscribed();
}
