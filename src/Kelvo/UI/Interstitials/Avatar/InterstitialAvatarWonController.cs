/*
 * Prepares what the won-items view shows: one controller per item, a headline and a button label,
 * all settled in the constructor and fixed afterwards. The view reads them once and sends its
 * button back to CollectButtonTapped, which closes through the base class.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Lists the avatar items just won: bodies, screens, then palettes, the best of each first.</summary>
public sealed class InterstitialAvatarWonController : InterstitialControllerBase
{
    public InterstitialAvatarWonController(
        InterstitialService interstitialService,
        IEnumerable<BodyMetadata> newBodies,
        IEnumerable<ScreenMetadata> newScreens,
        IEnumerable<ColorPaletteMetadata> newColorPalettes,
        bool firstTimeWin) : base(interstitialService)
    {
        ContentsFaderController = CreateFader(0.2f, 1);
        WonItemControllers =
        [
            .. BestFirst(newBodies).Select(body => new BodyWonItemController(body)),
            .. BestFirst(newScreens).Select(screen => new ScreenWonItemController(screen)),
            .. BestFirst(newColorPalettes).Select(palette => new ColorPaletteWonItemController(palette)),
        ];

        var count = WonItemControllers.Count;
        // A first win takes its own wording whatever the count. Otherwise 0 or 1 item gives the
        // single text, and 2 items give the plural one with 2 as its amount.
        WinningDescription = firstTimeWin ? KelvoStrings.Get("interstitial.avatar_win.first_win_title")
            : count < 2 ? KelvoStrings.Get("interstitial.avatar_won.won_single")
            : KelvoStrings.Get("interstitial.avatar_won.won_multiple", ("amount", count.Grouped()));
        ButtonLabel = KelvoStrings.Get(firstTimeWin ? "interstitial.avatar_win.first_collect" : "interstitial.avatar_won.collect");
    }

    public string WinningDescription { get; }
    public string ButtonLabel { get; }
    public IReadOnlyList<WonItemController> WonItemControllers { get; }
    public ContentsFaderController ContentsFaderController { get; }

    public void CollectButtonTapped() => CloseByButton();

    /// <summary>
    /// Quicker than the default 0.7 and 0.3, and the background fades over the whole animation
    /// instead of its first half.
    /// </summary>
    protected override BaseBehaviourStats CreateBaseBehaviourStats() => new(0.4f, 0.2f, Easing.Interval(0, 1), Easing.Quartic.In);

    /// <summary>
    /// Equal rarities are ordered by the later CreatedAt. Each group is sorted alone, so a rare
    /// palette still follows a common body.
    /// </summary>
    private static IEnumerable<T> BestFirst<T>(IEnumerable<T> items) where T : AvatarItemMetadata =>
        items.OrderByDescending(item => item.RarityValue).ThenByDescending(item => item.CreatedAt);
}
