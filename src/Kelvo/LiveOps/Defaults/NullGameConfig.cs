namespace Zarvo.Kelvo.LiveOps;

/// <summary>The game switches that hold until the plug-in has some.</summary>
public sealed class NullGameConfig : IGameConfig
{
    public const bool DefaultShowPillPlusIcon = true;
    public const string DefaultPushNotificationLocation = IGameConfig.PushNotificationLocation.Startup;

    public bool ShowPillPlusIcon => DefaultShowPillPlusIcon;
    public string PushNotificationAskLocation => DefaultPushNotificationLocation;
    public IReadOnlyList<IAllowDuelTier> AllowDuelTiers => [];
}
