/*
 * Lets popup views list their content as a flat run of calls, brought in with a static using.
 * Methods that take a key look the text up in GameStrings and pack it with the callbacks into the
 * element's traits, so the elements themselves receive finished text. The others pass on traits,
 * nodes or sprites that the caller has already prepared.
 */
namespace Rodovazud.UI;

/// <summary>Makes the elements that popups are built from. A key is one of the game's string table.</summary>
public static class ElementsFactory
{
    public static EmptyElementView InstantiateEmpty(int height) => new(height);

    public static SeparatorElementView InstantiateSeparator() => new();

    public static TitleElementView InstantiateTitle(string key) => new(GameStrings.Get(key));

    public static TitleCloseElementView InstantiateTitleClose(string key, Action onClose) => new(new(GameStrings.Get(key), onClose));

    /// <summary>
    /// Uses the same element as InstantiateTitleClose; isBack swaps the icon and moves the button
    /// to the left.
    /// </summary>
    public static TitleCloseElementView InstantiateTitleBack(string key, Action onBack) =>
        new(new(GameStrings.Get(key), onBack), isBack: true);

    public static TextElementView InstantiateText(string key) => new(GameStrings.Get(key));

    /// <summary>
    /// The string table entry receives the running app's version as its "version" argument.
    /// </summary>
    public static VersionElementView InstantiateVersion(string key) => new(GameStrings.Get(key, ("version", App.Version)));

    public static ButtonElementView InstantiateButton(string key, Action onClick, ButtonStyle style = ButtonStyle.Primary) =>
        new(new(GameStrings.Get(key), onClick, style));

    /// <summary>
    /// The traits take both actions first and then both texts, unlike the parameters here, so keep
    /// the order when editing.
    /// </summary>
    public static DoubleButtonElementView InstantiateDoubleButton(string leftKey, Action onLeft, string rightKey, Action onRight) =>
        new(new(onLeft, onRight, GameStrings.Get(leftKey), GameStrings.Get(rightKey)));

    public static MenuItemElementView InstantiateMenuItem(string key, Action onClick) => new(new(GameStrings.Get(key), onClick));

    /// <summary>
    /// The on and off captions are shared by all toggles made here; only the row's label comes from
    /// the key.
    /// </summary>
    public static ToggleElementView InstantiateToggle(string key, bool isOn, Action<bool> onToggle) =>
        new(new(GameStrings.Get(key), onToggle, new(isOn, GameStrings.Get("toggle.on"), GameStrings.Get("toggle.off"))));

    public static StatElementView InstantiateStat(StatElementTraits traits) => new(traits);

    public static RoundStatsElement InstantiateRoundStats(RoundStatsElementTraits traits) => new(traits);

    public static CountdownElementView InstantiateCountdown(DateTime deadline) => new(deadline);

    public static GridElementView InstantiateGrid(GridElementTraits traits) => new(traits);

    /// <summary>
    /// Unpacks the grid traits because the closable variant has a flat traits type of its own with
    /// the close action added.
    /// </summary>
    public static GridCloseElementView InstantiateGridClose(GridElementTraits grid, Action onClose) =>
        new(new(grid.Grid, grid.ActiveAttemptNumber, onClose));

    public static ImageElementView InstantiateImage(Sprite sprite) => new(new(sprite));

    public static ImageCloseElementView InstantiateImageClose(Action onClose) => new(new(onClose));

    public static LeagueIllustrationCloseElementView InstantiateLeagueIllustrationClose(Sprite? leagueIcon, Action onClose) =>
        new(new(onClose, leagueIcon));

    /// <summary>
    /// The content node decides the layout: a column here, a two-column grid in
    /// InstantiateShopGridScroll.
    /// </summary>
    public static ScrollContainerElementView InstantiateScrollContainer(int margin, IEnumerable<Node> elements) =>
        new(new Column(), margin, elements);

    public static ShopGridScrollElementView InstantiateShopGridScroll(int margin, IEnumerable<Node> tiles) => new(margin, tiles);

    public static SkinProductElementView InstantiateSkinProduct(SkinProductElementViewModel product, Action<string> onClick) =>
        new(product, onClick);
}
