namespace Pellora.LocalServices;

/// <summary>A screen of the device or of another app. It lies above the whole game, outlives scenes and takes the back key.</summary>
public abstract class StandInScreen() : Canvas(sortingOrder: 10_000)
{
    public void Open() => App.Scenes.Persist(this);

    public void Close() => Destroy();

    /// <summary>The mark that tells the player that nothing on this screen is real.</summary>
    protected static Pill LocalPlayBadge() => new("Local play") { Background = App.Theme.Raised };

    protected abstract void OnBack();

    // Updating comes before the game's nodes, so the game never sees a key that was meant for this screen.
    protected override void OnCreated() => App.Current.Updating += TakeBackKey;

    protected override void OnDestroyed() => App.Current.Updating -= TakeBackKey;

    private void TakeBackKey()
    {
        if (App.Input.WasPressed(Key.Escape) && Parent?.Children.OfType<StandInScreen>().Last() == this && App.Input.TakePress(Key.Escape))
            OnBack();
    }
}
