namespace Pellora.Engine;

/// <summary>The weights that the typeface is shipped in.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    Black,
}
