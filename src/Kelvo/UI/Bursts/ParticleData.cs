namespace Zarvo.Kelvo.UI;

/// <summary>A particle's end state, and the part of the burst's animation in which it flies there.</summary>
public sealed record ParticleData(
    Sprite? Sprite, Vector2 EndPosition, float EndAngle, float EndScale, float EndAlpha, float IntervalStart, float IntervalEnd);
