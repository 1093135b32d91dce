using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarvo.Kelvo.Avatar;

/// <summary>The collections that ship with the build.</summary>
public sealed class AvatarCollections(AvatarCollectionData robotCollectionData)
{
    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static AvatarCollections Instance => App.Singleton(() => new AvatarCollections(Load("Avatar/Data/robot_collection")));

    public AvatarCollectionData RobotCollectionData => robotCollectionData;

    public AvatarCollectionData? CollectionForType(string type)
    {
        if (type == AvatarCollectionType.RobotCollection)
            return robotCollectionData;

        KelvoAnalytics.ReportUnexpectedState("Unknown avatar collection: " + type);
        return null;
    }

    private static AvatarCollectionData Load(string path) =>
        JsonSerializer.Deserialize<AvatarCollectionData>(App.Resources.FindText(path) ?? "null", Json)
        ?? throw new InvalidDataException($"The avatar collection {path} is missing.");
}
