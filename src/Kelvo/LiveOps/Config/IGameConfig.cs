namespace Zarvo.Kelvo.LiveOps;

/// <summary>Switches of the game that can change without a release.</summary>
public interface IGameConfig
{
    /// <summary>The values of <see cref="PushNotificationAskLocation"/>.</summary>
    public static class PushNotificationLocation
    {
        public const string Startup = "startup";
        public const string FirstTickets = "first_tickets";
    }

    bool ShowPillPlusIcon { get; }
    string PushNotificationAskLocation { get; }
    IReadOnlyList<IAllowDuelTier> AllowDuelTiers { get; }
}
