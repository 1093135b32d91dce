namespace Pellora.Engine;

/// <summary>The way in to the running <see cref="Application"/>. It holds nothing itself, so one process can run several games.</summary>
public static class App
{
    public static Application Current => Application.Current ?? throw new InvalidOperationException("No application is running.");

    public static Clock Clock => Current.Clock;
    public static Log Log => Current.Log;
    public static Preferences Preferences => Current.Preferences;
    public static Resources Resources => Current.Resources;
    public static WebClient Web => Current.Web;
    public static Screen Screen => Current.Screen;
    public static Stage Stage => Current.Stage;
    public static Scenes Scenes => Current.Scenes;
    public static Input Input => Current.Input;
    public static Renderer Renderer => Current.Renderer;
    public static Theme Theme => Current.Theme;
    public static Random Random => Current.Random;
    public static string DataFolder => Current.Options.DataFolder;
    public static string Version => Current.Options.Version;
    public static string Identifier => Current.Options.Identifier;

    public static string Clipboard
    {
        get => Current.Host.Clipboard;
        set => Current.Host.Clipboard = value;
    }

    public static T Get<T>() where T : class => Current.Get<T>();

    public static T Singleton<T>(Func<T> create) where T : class => Current.Singleton(create);

    /// <summary>Runs the action on the main thread in a later frame.</summary>
    public static void Post(Action action) => Current.Post(action);

    /// <summary>Asks the running application, if there is one, for a frame this many seconds of frame time from now.</summary>
    public static void WakeIn(double seconds) => Application.Current?.Clock.WakeIn(seconds);

    public static void OpenUrl(string url) => Current.OpenUrl(url);

    public static void Quit() => Current.Quit();

    /// <summary>A random (version 4) identifier drawn from <see cref="Random"/>.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Random.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
