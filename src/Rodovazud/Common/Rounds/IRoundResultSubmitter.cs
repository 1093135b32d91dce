namespace Common.Model;

/// <summary>Reports a round to the service that started it. The server works out the score from the moves.</summary>
public interface IRoundResultSubmitter
{
    Task SubmitResult(IGame game, float time);
}
