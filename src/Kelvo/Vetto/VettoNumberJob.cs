namespace Zarvo.Kelvo.Vetto;

/// <summary>A question answered with a number of some unit.</summary>
public sealed class VettoNumberJob : VettoJob
{
    public string Unit { get; init; } = "";
    public int? Answer { get; set; }
}
