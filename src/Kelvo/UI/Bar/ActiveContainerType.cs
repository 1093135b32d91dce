namespace Zarvo.Kelvo.UI;

/// <summary>Which of the four bars shows.</summary>
public enum ActiveContainerType
{
    Registered,
    ZenBar,
    LeagueBar,
    DuelBar,
    None,
}
