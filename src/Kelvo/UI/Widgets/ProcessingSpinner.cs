namespace Zarvo.Kelvo.UI;

/// <summary>A spinner that turns once a second, slowly at the start and end of each turn.</summary>
public sealed class ProcessingSpinner(float size = 32) : Image("Images/Hub/spinner", size)
{
    protected override void OnUpdate(float deltaTime) => Rotation = -360 * Easing.Sinusoidal.InOut((float)(App.Clock.Time % 1));
}
