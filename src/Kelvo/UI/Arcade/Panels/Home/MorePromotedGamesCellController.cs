/*
 * Exposes one promoted item to its cell as streams and handles the tap on it. Each property wraps
 * the item's value in a new one-shot stream when it is read, so a later change to the item reaches
 * a binding only if the property is read again.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>An app that live ops promotes. Each stream gives the item's value of the moment, once.</summary>
public sealed class MorePromotedGamesCellController(KelvoCore core, IMoreGamesItem item)
{
    public IObservable<Sprite?> IconSprite => Observable.Just(item.IconSprite);
    public IObservable<bool> IconSpriteReady => Observable.Just(item.IsReady);
    public IObservable<string> ItemName => Observable.Just(item.ItemName);
    public IObservable<bool> IsNewGame => Observable.Just(item.IsNew);
    public IObservable<Color> ButtonColor => Observable.Just(item.ButtonColor);
    public IObservable<string> ButtonTitle => Observable.Just(item.ButtonLabel);
    public IObservable<Color> ButtonLabelColor => Observable.Just(item.ButtonLabelColor);

    public void OpenPromotedUrl()
    {
        // The tap is logged before control goes to the URL.
        AnalyticsManager.LogTapCrossPromoLink(core.KelvoConfig.GameId, item.ItemName, hasGameInstalled: false);
        App.OpenUrl(item.AndroidUrl);
    }
}
