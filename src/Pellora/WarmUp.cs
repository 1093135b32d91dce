using System.Runtime;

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
}
