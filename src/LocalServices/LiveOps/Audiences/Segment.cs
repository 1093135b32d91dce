namespace Pellora.LocalServices.LiveOps;

/// <summary>A group of players, named by its id, that other rules can refer to.</summary>
internal sealed class Segment : Conditions;
