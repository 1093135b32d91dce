namespace Pellora.Testing;

/// <summary>The checkout that the tests were built in.</summary>
public static class Repository
{
    private static readonly string? WindowSetting = Environment.GetEnvironmentVariable("PELLORA_WINDOW");

    public static string Root { get; } = FindRoot();

    /// <summary>The shipped content. All tests share it, so each picture is parsed once.</summary>
    public static Resources Content { get; } = new(Path.Combine(Root, "content"));

    /// <summary>The size that journeys play at. PELLORA_WINDOW=1600x900 tries another, and keeps its pictures apart.</summary>
    public static (int Width, int Height) Window { get; } =
        WindowSetting?.Split('x') is [var width, var height] ? (int.Parse(width), int.Parse(height)) : (563, 1001);

    public static string Screens { get; } = Path.Combine(Root, "artifacts", "screens", WindowSetting ?? "");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Pellora.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests must run inside the checkout.");
    }
}
