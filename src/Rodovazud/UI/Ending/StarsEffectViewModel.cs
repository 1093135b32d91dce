namespace Rodovazud.UI;

/// <summary>Decides how grand the celebration of a win is.</summary>
public sealed class StarsEffectViewModel(Game game)
{
    private const int StarsFireworksThreshold = 7000;

    public bool OverPointsThreshold => game.points >= StarsFireworksThreshold;
}
