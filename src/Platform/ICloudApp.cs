namespace Pellora.Platform;

/// <summary>The game's connection to its hosted services.</summary>
public interface ICloudApp
{
    IAuthService Auth { get; }

    IRealtimeDatabase DefaultDatabase { get; }

    IRealtimeDatabase GetDatabase(string address);

    Task<DependencyStatus> CheckDependenciesAsync();
}

/// <summary>Whether the device has what the hosted services need.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableUpdateRequired,
    UnavailableOther,
}
