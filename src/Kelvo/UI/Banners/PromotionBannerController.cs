/*
 * Chooses a placement at construction, loads its picture in the background and only then publishes
 * it. The sizes and the alpha combine _currentPlacement with the closing animation, so the banner
 * takes no room before loading ends or after closing ends. Closing also records the placement as
 * dismissed in UserPrefs, which the constructor consults when it builds its list of candidates.
 */
using Placement = Zarvo.Kelvo.BannerPromotionConfig.Placement;

namespace Zarvo.Kelvo.UI;

/// <summary>Home's house ad: one placement that the player has not dismissed, picked at random.</summary>
public sealed class PromotionBannerController : IBannerController
{
    private const float MaxTopPaddingHeight = 16;
    private const float MaxBottomPaddingHeight = 16;
    private const float MinImagePixels = 16;

    private readonly KelvoCore _core;
    private readonly Variable<Sprite?> _bannerSprite = new(null);
    private readonly Variable<Placement?> _currentPlacement = new(null);

    public PromotionBannerController(KelvoCore core)
    {
        _core = core;
        var promotion = core.GameBootupConfig.BannerPromotion;
        // The end date is exclusive: at that very moment the promotion is already over. Returning
        // here leaves the placement null, and so the sizes at zero.
        if (!promotion.EnablePromotion || TimeUtility.FromUnixTimeMs(promotion.EndDateUtc) <= App.Clock.UtcNow)
            return;
        var candidates = promotion.Placements.Where(p => !core.UserPrefs.HasDismissedBannerPromotionId(p.PlacementId)).ToList();
        // A constructor cannot await, so the load runs on by itself and the banner appears when
        // the streams change.
        if (candidates.Count > 0)
            LoadPlacement(core.MediaNetworkControl, App.Random.Pick(candidates)).Forget();
    }

    public BannerBehaviourController BannerBehaviourController { get; } = new();

    public IObservable<Sprite?> BannerSprite => _bannerSprite;

    /// <summary>
    /// The width does not follow the animation; a closing banner collapses in height only.
    /// </summary>
    public IObservable<float> BannerWidth => _currentPlacement.Map(placement => (float)(placement?.BannerWidth ?? 0));

    public IObservable<float> BannerHeight => Shrinking(BannerBehaviourController.ScaleProgress, placement => placement.BannerHeight);

    public IObservable<float> TopPaddingHeight => Shrinking(BannerBehaviourController.ScaleProgress, _ => MaxTopPaddingHeight);

    public IObservable<float> BottomPaddingHeight => Shrinking(BannerBehaviourController.ScaleProgress, _ => MaxBottomPaddingHeight);

    public IObservable<float> BannerAlpha => Shrinking(BannerBehaviourController.FadeProgress, _ => 1);

    public IObservable<bool> HasBannerButton => _currentPlacement.Map(placement => placement is { HasBannerButton: true });

    public IObservable<string> BannerButtonTitle => _currentPlacement.Map(placement => placement?.BannerButtonTitle ?? "");

    public IObservable<Color> BannerButtonColor =>
        _currentPlacement.Map(placement => placement?.BannerButtonColor ?? KelvoSwatch.BrandBlue);

    public IObservable<Placement.PositionType> BannerButtonPosition =>
        _currentPlacement.Map(placement => placement?.BannerButtonPosition ?? Placement.PositionType.MiddleRight);

    public IObservable<bool> HasBannerButtonIcon => _currentPlacement.Map(placement => placement is { HasBannerButtonIcon: true });

    public void CloseBanner()
    {
        // The placement stays current after it is dismissed, because Shrinking needs its full
        // sizes to animate down from.
        if (_currentPlacement.Value is { } placement)
            _core.UserPrefs.DismissBannerPromotionId(placement.PlacementId, true);
        BannerBehaviourController.AnimateClosed();
    }

    public void OpenBannerUrl()
    {
        if (_currentPlacement.Value is { } placement)
            App.OpenUrl(placement.PlacementUrl);
    }

    private async Task LoadPlacement(MediaNetworkControl media, Placement placement)
    {
        if (!placement.IsValid)
            return;
        var asset = await media.GetMediaAsset(placement.PlacementId);
        // A missing asset, a missing sprite or one of 16 pixels or less on either side leaves the
        // banner unshown; 17 by 17 passes.
        if (asset is not { Sprite: { Width: > MinImagePixels, Height: > MinImagePixels } sprite })
            return;
        // The sprite goes first: the placement is what gives the banner its size, so the picture
        // is already there when room opens for it.
        _bannerSprite.Value = sprite;
        _currentPlacement.Value = placement;
    }

    /// <summary>
    /// Scales a full value down as the progress goes from 0 to 1: a height of 120 at a progress of
    /// 0.25 gives 120 * 0.75 = 90. Without a placement the pattern fails and the result is 0, so
    /// full is never called with null.
    /// </summary>
    private IObservable<float> Shrinking(IObservable<float> progress, Func<Placement, float> full) =>
        _currentPlacement.CombineLatest(progress).Map(state => state is ({ } placement, var gone) ? full(placement) * (1 - gone) : 0);
}
