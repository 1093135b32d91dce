/*
 * Builds the English paragraphs that state the chance of winning each kind of avatar item.
 * RefreshWithInventory must run first with loaded odds: it keeps them, counts the owned items and
 * updates IsInventoryDirty. The paragraph methods read that state and throw while no odds are
 * held, so callers should wait until the flag is false.
 */
namespace Zarvo.Kelvo.Avatar;

/// <summary>Words the slot machine's published odds. They are a legal disclosure, so they are not translated.</summary>
public sealed class AvatarRulesOdds
{
    private readonly Variable<bool> _isInventoryDirty = new(true);
    private AvatarRulesOddsMetadata? _odds;
    private (int Bodies, int Screens, int ColorPalettes) _owned;

    /// <summary>True while the texts cannot be written: the odds are not loaded, or the player lacks a kind of item.</summary>
    public IReadableData<bool> IsInventoryDirty => _isInventoryDirty;

    private AvatarRulesOddsMetadata Odds => _odds ?? throw new InvalidOperationException("The avatar odds are not loaded.");

    /// <summary>
    /// Rounds down to two decimals so that a chance is not overstated: 0.99999 gives 9999.9, then
    /// 9999, then "99.99%". The invariant format keeps the decimal point in every culture.
    /// </summary>
    public static string DoublePercentage(double value) => FormattableString.Invariant($"{Math.Floor(value * 10000) / 100:F2}%");

    public void RefreshWithInventory(AvatarInventoryData? inventory, AvatarRulesOddsMetadata? odds)
    {
        _odds = odds;
        _owned = inventory is null ? default : (inventory.Bodies.Count, inventory.Screens.Count, inventory.ColorPalettes.Count);
        // With 3 bodies, 2 screens and no palettes the flag stays true even when the odds are
        // loaded. It is set last, after the odds and counts that its observers may go on to read.
        _isInventoryDirty.Value = odds is null || _owned is not ( > 0, > 0, > 0);
    }

    public string BodiesOdds() =>
        Paragraph("body", "bodies", _owned.Bodies, Odds.TotalNumberOfBodies, Odds.NewBodyProbability, Odds.BodyProbability);

    public string ScreensOdds() =>
        Paragraph("screen", "screens", _owned.Screens, Odds.TotalNumberOfScreens, Odds.NewScreenProbability, Odds.ScreenProbability);

    public string ThemesOdds() => Paragraph(
        "theme", "themes", _owned.ColorPalettes, Odds.TotalNumberOfColorPalettes,
        Odds.NewColorPaletteProbability, Odds.ColorPaletteProbability);

    public string CollectionOdds() =>
        $"Our collection consists of {Odds.TotalNumberOfBodies.Grouped()} body combinations, "
        + $"{Odds.TotalNumberOfScreens.Grouped()} screens, and {Odds.TotalNumberOfColorPalettes.Grouped()} themes, "
        + "each categorized by three levels of rarity: Common, Rare and Epic. "
        + "Please be aware that it is possible to receive an item that you have previously won. "
        + "The probability of winning a new item is also provided below.";

    /// <summary>
    /// The chances are fractions of one, not percentages: 0.25 is printed as "25.00%".
    /// </summary>
    private static string Paragraph(
        string one, string many, int owned, long total, double newItem, AvatarRarityProbabilityMetadata rarity) =>
        $"You currently possess {owned} {many}. "
        + $"Out of the {total.Grouped()} {many} available, your odds of winning a new {one} are {DoublePercentage(newItem)}. "
        + $"The odds of receiving a {one} from each rarity category are as follows:\n\n"
        + $"Common: {DoublePercentage(rarity.Common)}\nRare: {DoublePercentage(rarity.Rare)}\nEpic: {DoublePercentage(rarity.Epic)}";
}
