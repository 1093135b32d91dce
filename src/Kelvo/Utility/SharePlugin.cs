namespace Zarvo.Kelvo.Utility;

/// <summary>The device's share sheet. The tap position is for devices that anchor the sheet to it, which this one does not.</summary>
public static class SharePlugin
{
    public static void ShareMessage(string message, Vector2 tapPosition = default) => UtilityPlugin.Device?.ShareMessage(message);

    public static void ShareImage(Sprite texture, string message, Vector2 tapPosition = default) =>
        UtilityPlugin.Device?.ShareImage(texture.EncodePng(), message, (success, problem) =>
        {
            if (!success)
                KelvoAnalytics.ReportUnexpectedState("Error sharing image: " + problem);
        });
}
