namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A won body, shown blank-faced and grey.</summary>
public sealed class BodyWonItemController(BodyMetadata body) : WonItemController(body)
{
    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new(CombinedMetadata.BodyOnly(body));
}
