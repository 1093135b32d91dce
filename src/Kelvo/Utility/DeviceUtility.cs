namespace Zarvo.Kelvo.Utility;

/// <summary>Facts about the screen.</summary>
public static class DeviceUtility
{
    public static float DeviceDpi() => App.Screen.Dpi;
}
