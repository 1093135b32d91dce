namespace Rodovazud.UI;

/// <summary>The first attempt of a league day. Only a player who has just joined is taken straight into it.</summary>
public sealed class StartFirstAttemptPopupViewModel(bool hasJustJoinedLeagues, AttemptAvailableData data, GameRunner gameRunner)
{
    public bool HasJustJoinedLeagues => hasJustJoinedLeagues;
    public GridElementTraits Grid => new(data.PlayerGrid);

    public void OnPrimaryButtonClicked()
    {
        if (hasJustJoinedLeagues)
            gameRunner.StartNewLeagueAttemptRound(data);
    }
}
