namespace Zarvo.Kelvo.UI;

/// <summary>The icons that controllers refer to by name. They are white, for tinting.</summary>
public static class IconProvider
{
    public enum IconName
    {
        IconToday,
        IconRobotBody,
        IconRobotHead,
        IconPaletteSharp,
        IconUser,
        IconArrowBack,
        IconClose,
        IconLeagueArrowUp,
        IconLeagueArrowRight,
        IconLeagueArrowDown,
        IconBolt,
        IconXp,
    }

    public static Sprite? GetIcon(IconName name)
    {
        var icon = App.Resources.FindSprite($"Images/Hub/{name}");
        if (icon is null)
            TLog.Error($"Failed to provide icon {name}");
        return icon;
    }
}
