using Pellora.LocalServices;

namespace Pellora.Testing;

/// <summary>Steers the local services of any test application.</summary>
public static class LocalCloudControls
{
    /// <summary>Replaces the settings file with JSON text, or with an object written as JSON. Running services see it at once.</summary>
    public static void WriteSettings(this TestApp app, object settings) => app.WriteSettings(settings as string ?? TestJson.Serialize(settings));

    /// <inheritdoc cref="WriteSettings(TestApp, object)"/>
    public static void WriteSettings(this TestApp app, string settings)
    {
        File.WriteAllText(app.DataFolder.Combine(SettingsFile.Name), settings);
        app.CatchUp();
    }

    /// <summary>Moves the date on without running the frames in between, and lets the services and their listeners catch up.</summary>
    public static void SkipTime(this TestApp app, TimeSpan span)
    {
        app.Time.Now += span;
        app.CatchUp();
        app.Frames(2);
    }

    /// <summary>Sends a request with this bearer token, or with none. A text body goes as it is, any other as JSON.</summary>
    public static ServerReply Send(this TestApp app, string method, string url, object? body, string? token)
    {
        var request = new WebRequest(method, url) { Body = body is null or string ? (string?)body : TestJson.Serialize(body) };
        if (token is not null)
            request.Headers["Authorization"] = "Bearer " + token;
        return new ServerReply(app.Await(app.Application.Web.SendAsync(request)));
    }

    private static void CatchUp(this TestApp app) => app.Application.Find<LocalCloud>()?.CatchUp();
}
