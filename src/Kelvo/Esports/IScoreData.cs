namespace Zarvo.Kelvo.Esports;

/// <summary>A game's record of a finished round. All its public members are submitted.</summary>
public interface IScoreData
{
    int Tickets { get; set; }
}
