/*
 * Picks one banner at construction and derives the picture, the sizes and the paddings from
 * _currentBanner. While that is null, each size is zero, and the view hides itself at zero height.
 * LoadBanner replaces the banner, and the streams follow it together.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The live-ops banner at the top of Home, picked at random among those that are ready.</summary>
public sealed class KelvoHeaderBannerController : IBannerController
{
    private const float Width = 330;
    private const float MaxTopPaddingHeight = 16;
    private const float MaxBottomPaddingHeight = 16;

    private readonly Variable<IKelvoHeaderBanner?> _currentBanner = new(null);

    public KelvoHeaderBannerController(KelvoCore core)
    {
        // BannerHeight divides by the sprite's width, so a banner without a picture, or with one
        // of zero width, has to drop out here.
        var candidates = core.LiveOpsService.PromotionConfig.KelvoHeaderBanners
            .Where(banner => banner is { IsReady: true, BannerSprite.Width: > 0 })
            .ToList();
        if (candidates.Count > 0)
            LoadBanner(App.Random.Pick(candidates));
    }

    public IObservable<bool> HasBanner => _currentBanner.Map(banner => banner is not null);

    public IObservable<Sprite?> BannerSprite => _currentBanner.Map(banner => banner?.BannerSprite);

    public IObservable<float> BannerWidth => HasBanner.Map(shown => shown ? Width : 0);

    /// <summary>
    /// Keeps the picture's proportions at the fixed width: a sprite of 660 by 200 gives 330 / 660 *
    /// 200 = 100.
    /// </summary>
    public IObservable<float> BannerHeight => BannerSprite.Map(sprite => sprite is null ? 0 : Width / sprite.Width * sprite.Height);

    public IObservable<float> TopPaddingHeight => HasBanner.Map(shown => shown ? MaxTopPaddingHeight : 0);

    public IObservable<float> BottomPaddingHeight => HasBanner.Map(shown => shown ? MaxBottomPaddingHeight : 0);

    public void LoadBanner(IKelvoHeaderBanner banner) => _currentBanner.Value = banner;

    public void OpenBannerUrl()
    {
        if (_currentBanner.Value is not { } banner)
            return;
        AnalyticsManager.LogLiveOpsOpenHeaderBanner(banner.CampaignId);
        App.OpenUrl(banner.AndroidUrl);
    }
}
