namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>An item that the slot machine gave.</summary>
public abstract class WonItemController(AvatarItemMetadata item)
{
    public Color RarityColor => item.RarityColor;
}
