namespace Zarvo.Kelvo.LiveOps;

/// <summary>No extra request headers.</summary>
public sealed class NullServerConfig : IServerConfig
{
    public IReadOnlyList<IServerHeader> ServerHeaders => [];
}
