namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The names by which the profile's tabs are told apart.</summary>
public static class AvatarProfileTabType
{
    public const string Today = nameof(Today);
    public const string Bodies = nameof(Bodies);
    public const string Screens = nameof(Screens);
    public const string Themes = nameof(Themes);
    public const string Account = nameof(Account);
}
