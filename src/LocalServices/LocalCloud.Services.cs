namespace Pellora.LocalServices;

public sealed partial class LocalCloud
{
    /// <summary>Every service, in the order in which they start, catch up and are offered links.</summary>
    private LocalService[] CreateServices() =>
    [
        new Auth.LocalAuth(this),

        // Game economy

        // Leagues and avatars

        // Draw, prizes and cash-out

        // Live ops

        // Boot-up, files, store and ads

        // The device comes last: it takes the links that nothing else claims.
    ];
}
