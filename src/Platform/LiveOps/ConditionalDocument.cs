namespace Pellora.Platform;

/// <summary>A document that holds only while its conditions pass.</summary>
public abstract class ConditionalDocument : LiveOpsDocument
{
    public LiveOpsConditions? Conditions => Ids(nameof(Conditions)) is [var id, ..] ? new(id) : null;
}
