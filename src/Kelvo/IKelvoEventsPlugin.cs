namespace Zarvo.Kelvo;

/// <summary>How the game hears of platform events and passes them on to its attribution SDK.</summary>
public interface IKelvoEventsPlugin
{
    void UserIdChanged(string userId);

    void LogAttributionEvent(string eventName);

    void LogAttributionEvent(string eventName, Dictionary<string, object> arguments);
}
