using SkiaSharp;

namespace Pellora.Engine;

/// <summary>A node whose look changes in small parts of its box, as scattered particles do, each of which it can name.</summary>
internal interface IChangesInParts
{
    /// <summary>
    /// Damages, in pixels through the matrix and within the visible box, every part that differs between the look numbered
    /// <paramref name="before"/> and the look now, and says whether it could: false, damaging nothing, where it no longer
    /// knows that look's parts.
    /// </summary>
    bool AddChange(int before, Matrix3x2 toDevice, SKRectI visible, Damage damage);
}
