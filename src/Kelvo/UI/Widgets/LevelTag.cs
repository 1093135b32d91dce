namespace Zarvo.Kelvo.UI;

/// <summary>A player's experience level.</summary>
public sealed class LevelTag : Pill
{
    public LevelTag()
    {
        Background = KelvoSwatch.IndigoDark60;
        Foreground = KelvoSwatch.IndigoLight20;
        TakesHits = false;
    }

    /// <summary>Shows a stream of levels, and keeps its room while there is none.</summary>
    public void Bind(IObservable<string?> level) => this.Bind(level, value =>
    {
        Alpha = value is null ? 0 : 1;
        Label.Text = KelvoStrings.Get("player.level", ("level", value));
    });
}
