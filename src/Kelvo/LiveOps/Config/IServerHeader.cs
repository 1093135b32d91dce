namespace Zarvo.Kelvo.LiveOps;

/// <summary>An extra request header.</summary>
public interface IServerHeader
{
    string Name { get; }
    string Value { get; }
}
