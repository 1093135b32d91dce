namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A duelist's level. It keeps its room while there is none.</summary>
public sealed class LevelTag : Pill, IView<DuelistController>
{
    public LevelTag()
    {
        Background = KelvoSwatch.IndigoDark60;
        Foreground = KelvoSwatch.IndigoLight20;
        TakesHits = false;
    }

    public void Setup(DuelistController controller) => this.Bind(controller.XpLevel, level =>
    {
        Alpha = level is null ? 0 : 1;
        Label.Text = KelvoStrings.Get("duel_match.level", ("level", level?.Grouped()));
    });
}
