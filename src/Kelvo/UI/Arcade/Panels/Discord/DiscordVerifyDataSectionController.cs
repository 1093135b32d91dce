namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The tickets on offer to a player who has not verified yet.</summary>
public sealed class DiscordVerifyDataSectionController(KelvoCore core, KelvoServices services)
{
    public IObservable<bool> CanDisplayTickets => services.CloudProfile.DiscordVerification.Map(verification => !verification.IsVerified);
    public IObservable<string> TicketsCount { get; } = Observable.Just(core.GameBootupConfig.TicketsForVerifyOnDiscord.Grouped());
}
