namespace Pellora.Engine;

/// <summary>One cell of a sheet of equal pictures, as <see cref="Painter.DrawTiles"/> places it.</summary>
/// <param name="Index">The cell, counted row by row from the top left.</param>
/// <param name="Center">Where its middle lands, in the node's space.</param>
/// <param name="Width">Its width in units; its height keeps the cell's shape.</param>
/// <param name="Rotation">Degrees anticlockwise.</param>
/// <param name="Tint">Multiplies every pixel, alpha and all.</param>
public readonly record struct SheetTile(int Index, Vector2 Center, float Width, float Rotation, Color Tint);
