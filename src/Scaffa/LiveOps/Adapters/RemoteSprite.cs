namespace Scaffa.LiveOps;

/// <summary>A document's picture, asked for once and absent until it arrives.</summary>
public sealed class RemoteSprite
{
    public RemoteSprite(LiveOpsImage? image)
    {
        if (image is not null)
            App.Get<ILiveOpsKit>().LoadSprite<Sprite>(image, sprite => Sprite = sprite);
    }

    public Sprite? Sprite { get; private set; }
    public bool IsReady => Sprite is not null;
}
