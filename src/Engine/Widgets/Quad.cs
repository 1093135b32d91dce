namespace Pellora.Engine;

/// <summary>One layer of a <see cref="QuadMesh"/>, placed in the mesh node's space.</summary>
public readonly record struct Quad(Sprite Sprite, Rect Rect, Color Tint, bool Mirrored = false);
