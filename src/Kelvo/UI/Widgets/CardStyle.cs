namespace Zarvo.Kelvo.UI;

/// <summary>The colours that a <see cref="HubCard"/> comes in.</summary>
public enum CardStyle
{
    Grey,
    Pink,
    Blue,
    Purple,
    Green,
    Orange,
    Indigo,
}
