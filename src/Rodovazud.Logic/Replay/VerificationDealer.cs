namespace Rodovazud.Logic;

/// <summary>A dealer that discloses only what an attest records, and only under the recorded hash.</summary>
public sealed class VerificationDealer(Attest attest) : ISolitaireDealer
{
    private readonly List<Task> _tasks = [];

    public Task<List<string>> DiscloseCards(List<int> indexes, string gameHash)
    {
        Task<List<string>> reply;
        try
        {
            reply = Task.FromResult(indexes.ConvertAll(index => Verify(index, gameHash)));
        }
        catch (Exception failure)
        {
            reply = Task.FromException<List<string>>(failure);
        }
        _tasks.Add(reply);
        return reply;
    }

    /// <summary>Throws the first failure among the disclosures since the last call. They are all complete, so it never blocks.</summary>
    public void WaitForAllTasks()
    {
        foreach (var task in _tasks)
            task.GetAwaiter().GetResult();
        _tasks.Clear();
    }

    private string Verify(int index, string gameHash)
    {
        var secret = Array.Find(attest.secrets, secret => secret.index == index)
            ?? throw new InvalidDataException($"Could not find secret for index {index}");
        return secret.hash == gameHash
            ? new CardID(secret.value).ID
            : throw new InvalidDataException($"Provided hash for index {index} doesn't match (was {secret.hash} expected {gameHash})");
    }
}
