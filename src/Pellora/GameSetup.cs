using Pellora.LocalServices;

namespace Pellora;

/// <summary>The one place where the game, its plug-ins and the local services are wired together.</summary>
public static class GameSetup
{
    public const string Identifier = "com.zarvogames.solitaire";

    /// <summary>Registers every service and scene with a new application, and loads the first scene.</summary>
    public static void Start(Application app)
    {
        StartLocalServices(app);
    }

    /// <summary>Starts the local services and registers them under the platform's interfaces.</summary>
    public static void StartLocalServices(Application app)
    {
        var cloud = app.Register(new LocalCloud(app));
        app.Register<ICloudApp>(cloud);
        app.Register<IDocumentStore>(cloud.Get<LocalDocumentStore>());
    }
}
