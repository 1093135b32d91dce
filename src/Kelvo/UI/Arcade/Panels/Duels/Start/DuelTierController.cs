/*
 * Turns one tier's metadata and the player's level into what the card shows, and hands a click
 * back through the select callback.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One tier's card.</summary>
public sealed class DuelTierController(BoltTierMetadata tier, Action<BoltTierMetadata> select, long currentLevel)
{
    public string TierId => tier.Id;
    public string TierAmount => StringUtility.FormatNumber(tier.EntryFee);
    public long Reward => tier.Reward;
    public string MinLevel => tier.MinLevel.Grouped();
    /// <summary>
    /// Reaching the minimum is enough: with MinLevel 5, level 4 is locked and level 5 is open.
    /// </summary>
    public bool IsLocked => currentLevel < tier.MinLevel;
    public Color BackgroundColor => IsLocked ? KelvoSwatch.Lighten80 : KelvoSwatch.BrandBlue;

    public void ChooseTier() => select(tier);
}
