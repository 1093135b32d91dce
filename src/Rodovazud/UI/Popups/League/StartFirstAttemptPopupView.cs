/*
 * Stacks a grid, a title, a text and one button on the card, worded by whether the player has just
 * joined.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Introduces the day's first attempt.</summary>
public static class StartFirstAttemptPopupView
{
    public static void Setup(PopupView popup, StartFirstAttemptPopupViewModel viewModel)
    {
        // The three keys change together so that the button's label fits its click: with the flag
        // set it starts the attempt, otherwise it only closes the popup.
        var (title, description, button) = viewModel.HasJustJoinedLeagues
            ? ("start_first_attempt.just_joined_title", "start_first_attempt.just_joined_description", "start_first_attempt.start")
            : ("start_first_attempt.title", "start_first_attempt.description", "start_first_attempt.ok");
        popup.AddElements(
            InstantiateGrid(viewModel.Grid), InstantiateEmpty(16),
            InstantiateTitle(title), InstantiateEmpty(8),
            InstantiateText(description), InstantiateEmpty(16),
            InstantiateButton(button, popup.ThenClose(viewModel.OnPrimaryButtonClicked)));
    }
}
