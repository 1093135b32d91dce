using System.Runtime;
using System.Security.Cryptography;

namespace Pellora;

/// <summary>Does the slow first uses on other threads while the window opens.</summary>
internal static class WarmUp
{
    private static readonly string[] FirstPictures = ["Images/Branding", "Images/Currency", "Images/Table"];

    /// <summary>Has the runtime note what start-up compiles, and compile what it noted last time on a spare core.</summary>
    public static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("start-up.profile");
    }

    public static void LoadPictures(Resources resources) => Task.Run(() =>
    {
        foreach (var path in FirstPictures.SelectMany(resources.List))
            resources.FindSprite(path);
    });

    /// <summary>The first JSON record and the first hash each take tens of milliseconds, whatever they are.</summary>
    public static void LoadLibraries()
    {
        Task.Run(() => Json.Serialize(Json.Parse<Sample>("""{ "name": "", "count": 1, "items": [{ "key": 1.5 }] }""")));
        Task.Run(() => SHA256.HashData([]));
    }

    private sealed record Sample(string Name, long Count, List<Dictionary<string, double>> Items);
}
