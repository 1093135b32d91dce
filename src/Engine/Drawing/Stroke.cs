namespace Pellora.Engine;

/// <summary>A line's colour and its width in units.</summary>
public readonly record struct Stroke(Color Color, float Width = 1);
