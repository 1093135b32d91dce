namespace Zarvo.Kelvo.LiveOps;

/// <summary>Opens a Discord channel.</summary>
public interface ILiveOpsDiscordOpenAction : ILiveOpsPopupAction
{
    /// <summary>The address without its scheme.</summary>
    string DiscordUrl { get; }
}
