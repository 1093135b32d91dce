using Pellora.LocalServices;

namespace Pellora.Testing;

/// <summary>Steers the local services of any test application.</summary>
public static class LocalCloudControls
{
    /// <summary>Replaces the settings file with JSON text, or with an object written as JSON. Running services see it at once.</summary>
    public static void WriteSettings(this TestApp app, object settings)
    {
        File.WriteAllText(app.DataFolder.Combine(SettingsFile.Name), settings as string ?? ServerJson.Serialize(settings));
        app.CatchUp();
    }

    /// <summary>Moves the date on without running the frames in between, and lets the services and their listeners catch up.</summary>
    public static void SkipTime(this TestApp app, TimeSpan span)
    {
        app.Time.Now += span;
        app.CatchUp();
        app.Frames(2);
    }

    private static void CatchUp(this TestApp app) => app.Application.Find<LocalCloud>()?.CatchUp();
}
