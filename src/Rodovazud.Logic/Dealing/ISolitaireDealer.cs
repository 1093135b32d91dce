namespace Rodovazud.Logic;

/// <summary>The source of a game's card faces.</summary>
public interface ISolitaireDealer
{
    /// <summary>Gives the id text of each requested card, in the order of the request.</summary>
    Task<List<string>> DiscloseCards(List<int> indexes, string gameHash);
}
