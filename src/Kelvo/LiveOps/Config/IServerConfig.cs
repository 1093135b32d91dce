namespace Zarvo.Kelvo.LiveOps;

/// <summary>What is added to every backend request.</summary>
public interface IServerConfig
{
    IReadOnlyList<IServerHeader> ServerHeaders { get; }
}
