/*
 * Builds one primary button for each duration the view model offers, and a click passes that
 * button's own duration to SnoozeNotifications.
 */
using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks for how long duels should not be offered.</summary>
public static class DuelDoNotDisturbPopupView
{
    public static void Setup(PopupView popup, DuelDoNotDisturbPopupViewModel viewModel)
    {
        // Select is lazy, so the buttons are made only when the spread below fills the column, in
        // the order of SnoozeDurations.
        var buttons = viewModel.SnoozeDurations.Select(duration => new ButtonElementView(new(
            TimeUtility.TimeSpanToString(duration), popup.ThenClose(() => viewModel.SnoozeNotifications(duration)), ButtonStyle.Primary)));
        popup.SetMargins(16, 16, 22, 24);
        popup.AddElements(
            InstantiateTitleClose("duel_do_not_disturb_popup.title", popup.Close), InstantiateEmpty(24),
            InstantiateText("duel_do_not_disturb_popup.description"), InstantiateEmpty(16),
            new Column(gap: 8) { Children = [.. buttons] });
    }
}
