/*
 * Supplies the three pause lengths that the popup turns into buttons, shortest first, and forwards
 * the chosen one to the betting service.
 */
namespace Rodovazud.UI;

/// <summary>Pausing the duel offers on the table.</summary>
public sealed class DuelDoNotDisturbPopupViewModel(BettingService bettingService)
{
    public IReadOnlyList<TimeSpan> SnoozeDurations { get; } = [TimeSpan.FromMinutes(10), TimeSpan.FromHours(1), TimeSpan.FromHours(6)];

    public void SnoozeNotifications(TimeSpan duration) => bettingService.SnoozeAutoDuelRounds(duration);
}
