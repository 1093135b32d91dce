/*
 * Creates the view models of both offers from the same SDK, and disposes of the duel's, which
 * observes from its constructor on.
 */
namespace Rodovazud.UI;

/// <summary>The two offers that float over the table.</summary>
public sealed class FloatingButtonBarViewModel(PopupController popupController, KelvoSDK sdk) : IDisposable
{
    public LiveOpsFloatingOfferButtonViewModel LiveOpsFloatingOfferButtonViewModel { get; } = new(sdk);
    public DuelFloatingButtonViewModel DuelFloatingButtonViewModel { get; } = new(popupController, sdk);

    public void Dispose() => DuelFloatingButtonViewModel.Dispose();
}
