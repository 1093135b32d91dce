namespace Pellora.Engine;

/// <summary>The desktop around the application: a window, or nothing at all in tests.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Hands a web or mail address to the user's own programs.</summary>
    void OpenUrl(Uri url);

    /// <summary>Ends a rest between frames early, as work was posted. Called from any thread.</summary>
    void Wake();
}
