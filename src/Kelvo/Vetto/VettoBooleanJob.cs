namespace Zarvo.Kelvo.Vetto;

/// <summary>A question answered with yes or no.</summary>
public sealed class VettoBooleanJob : VettoJob
{
    public bool? Answer { get; set; }
}
