namespace Common.Model;

/// <summary>Asks the right service to start a round, one start at a time, and leaves building the round to the game.</summary>
public abstract class RoundCreator(KelvoSDK kelvoSDK) : ControllerBase
{
    private bool _isStarting;

    protected KelvoSDK Sdk { get; } = kelvoSDK;

    /// <summary>A duel or a league attempt is paid for and not handed in, so another must not take its place.</summary>
    public abstract bool IsContestUnderWay { get; }

    public void StartNewStandardRound() => Start(Sdk.EsportsService.StartStandardRound, CreateStandardRoundParams).Forget();

    public void StartNewLeagueRound(AttemptAvailableData data) =>
        StartContest(() => Sdk.LeagueService.StartLeagueAttempt(data), reply => CreateLeagueRoundParams(reply, new(data))).Forget();

    /// <summary>Gives nothing while another start, duel or attempt is under way.</summary>
    public Task<RoundService.StartDuelRoundResponse?> StartNewDuelRound(string tierId) =>
        StartContest(() => Sdk.BettingService.StartDuelRound(tierId), CreateDuelRoundParams);

    public abstract Task ContinueUnfinishedRound(RoundState uncompletedRound);

    public abstract void StartNewRoundOrLoadExisting();

    public abstract IGameRound StartNewRound(RoundParams roundParams);

    protected abstract RoundParams CreateStandardRoundParams(RoundService.StartRoundResponse attemptResponse);

    protected abstract RoundParams CreateLeagueRoundParams(
        RoundService.StartRoundResponse attemptResponse, LeagueAttemptDisplayData displayData);

    protected abstract RoundParams CreateDuelRoundParams(RoundService.StartDuelRoundResponse duelRoundResponse);

    private async Task<TReply?> StartContest<TReply>(Func<Task<TReply>> request, Func<TReply, RoundParams> createParams)
        where TReply : struct => IsContestUnderWay ? null : await Start(request, createParams);

    private async Task<TReply?> Start<TReply>(Func<Task<TReply>> request, Func<TReply, RoundParams> createParams) where TReply : struct
    {
        if (_isStarting)
        {
            TLog.Info("Already starting a new round");
            return null;
        }

        // A failure leaves the flag set: the fatal-error screen is up by then, and play is over.
        _isStarting = true;
        var reply = await request();
        StartNewRound(createParams(reply));
        _isStarting = false;
        return reply;
    }
}
