namespace Zarvo.Kelvo.Avatar;

/// <summary>What bodies, screens and colour palettes have in common as collectibles.</summary>
public abstract record AvatarItemMetadata
{
    public string Id { get; set; } = "";

    public string Rarity { get; set; } = "";

    /// <summary>When the player acquired the item, in Unix milliseconds.</summary>
    public long CreatedAt { get; init; }

    /// <summary>In a spin's result: the player did not own the item before.</summary>
    public bool IsNew { get; init; }

    public int RarityValue => AvatarUtility.RarityValue(Rarity);

    public Color RarityColor => AvatarUtility.RarityColor(Rarity);

    public virtual bool IsValid => !string.IsNullOrEmpty(Id) && !string.IsNullOrEmpty(Rarity);

    public bool IsCreatedNew(DateTime timeNow) =>
        timeNow - TimeUtility.FromUnixTimeMs(CreatedAt) < TimeSpan.FromHours(AvatarService.ComponentNewThresholdHrs);

    private protected static T Read<T>(DataObject data) where T : AvatarItemMetadata, new() => new()
    {
        Id = data.StringOrReport("id", ""),
        Rarity = data.StringOrReport("rarity", ""),
        CreatedAt = data.OptionalLong("createdAt") ?? 0,
        IsNew = data.OptionalBool("isNew") ?? false,
    };
}
