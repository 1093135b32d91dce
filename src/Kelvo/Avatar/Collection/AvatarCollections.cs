/*
 * Parses the robot collection from a JSON text resource and hands it out directly or by type name.
 * An unknown name is reported to analytics and answered with null, so callers of CollectionForType
 * must handle a missing collection.
 */
namespace Zarvo.Kelvo.Avatar;

/// <summary>The collections that ship with the build.</summary>
public sealed class AvatarCollections(AvatarCollectionData robotCollectionData)
{
    public static AvatarCollections Instance => App.Singleton(() => new AvatarCollections(Load("Avatar/Data/robot_collection")));

    public AvatarCollectionData RobotCollectionData => robotCollectionData;

    public AvatarCollectionData? CollectionForType(string type)
    {
        if (type == AvatarCollectionType.RobotCollection)
            return robotCollectionData;

        KelvoAnalytics.ReportUnexpectedState("Unknown avatar collection: " + type);
        return null;
    }

    private static AvatarCollectionData Load(string path) => Json.Parse<AvatarCollectionData>(App.Resources.Text(path));
}
