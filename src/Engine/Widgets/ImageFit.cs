namespace Pellora.Engine;

/// <summary>What an <see cref="Image"/> does with a picture of another shape than its own.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,

    /// <summary>Undistorted, filling the node and cut off at its edge.</summary>
    Cover,

    Stretch,
}
