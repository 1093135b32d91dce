namespace Zarvo.Kelvo.UI;

/// <summary>What every banner of Home has: a picture, its size and paddings, and a link.</summary>
public interface IBannerController
{
    IObservable<Sprite?> BannerSprite { get; }

    IObservable<float> BannerWidth { get; }

    IObservable<float> BannerHeight { get; }

    IObservable<float> TopPaddingHeight { get; }

    IObservable<float> BottomPaddingHeight { get; }

    void OpenBannerUrl();
}
