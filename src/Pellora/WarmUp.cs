namespace Pellora;

/// <summary>Does the slow first uses on other threads while the window opens.</summary>
internal static class WarmUp
{
    public static void Start(Resources resources) => Task.Run(() =>
    {
        foreach (var path in resources.List("Images/Currency").Concat(resources.List("Images/Table")))
            resources.FindSprite(path);
    });
}
