namespace Zarvo.Kelvo.Avatar;

/// <summary>The names of the collections.</summary>
public static class AvatarCollectionType
{
    public const string RobotCollection = "robot";
}
