namespace Pellora.Engine;

public readonly record struct Stroke(Color Color, float Width = 1);
