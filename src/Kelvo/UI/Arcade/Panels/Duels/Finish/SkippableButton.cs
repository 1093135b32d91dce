namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A button that fades into a skip button. Only the one that shows can be hit.</summary>
public sealed class SkippableButton : Node
{
    public SkippableButton() => Children = [Skip, Action];

    public ArcadeStandardButton Action { get; } = new();

    public PillButton Skip { get; } = new(KelvoStrings.Get("duel_match.skip"), ButtonStyle.Plain) { DimsWhenDisabled = false };

    public void BindActionAlpha(IObservable<float> alpha) => this.Bind(alpha, value =>
    {
        (Action.Alpha, Skip.Alpha) = (value, 1 - value);
        Action.BlocksPointer = value > 0.5f;
    });
}
