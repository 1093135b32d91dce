namespace Pellora.Platform;

/// <summary>Web links that open the game. One that launched it is held until somebody subscribes.</summary>
public interface IDynamicLinks
{
    event Action<Uri?> LinkReceived;
}
