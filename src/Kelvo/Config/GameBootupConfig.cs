namespace Zarvo.Kelvo;

/// <summary>The backend's switches, limits and promotions for this run. Everything has its default until the boot-up check.</summary>
public sealed class GameBootupConfig
{
    public const int DefaultVerifyOnDiscordTickets = 1000;
    public const int DefaultLiveOpsTimeout = 5;
    public const int DefaultLocationPingTimeout = 60;
    public const int DefaultDailyVipCubesReward = 5;

    public static readonly DateTime LegacyPastDate = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public DataObject? Data { get; private set; }
    public string DiscordGameUrl { get; private set; } = "";
    public string DiscordSupportUrl { get; private set; } = "";
    public string DiscordVerifyUrl { get; private set; } = "";
    public int TicketsForVerifyOnDiscord { get; private set; } = DefaultVerifyOnDiscordTickets;
    public bool HasAnonymousSignIn { get; private set; }
    public bool HasJackpots { get; private set; }
    public bool HasBoosts { get; private set; }
    public bool HasLeagues { get; private set; }
    public bool HasNostr { get; private set; }
    public bool HasAvatars { get; private set; }
    public bool HasBetting { get; private set; }
    public bool HasAutoDuel { get; private set; }
    public bool AllowAppCheck { get; private set; }
    public bool HasLiveOps { get; private set; }

    /// <summary>Seconds.</summary>
    public int LiveOpsTimeout { get; private set; } = DefaultLiveOpsTimeout;

    /// <summary>Minutes.</summary>
    public int LocationPingTimeout { get; private set; } = DefaultLocationPingTimeout;

    public int DailyVipCubesReward { get; private set; } = DefaultDailyVipCubesReward;
    public GamePromotionConfig GamePromotion { get; private set; } = new(new DataObject());
    public BannerPromotionConfig BannerPromotion { get; private set; } = new(new DataObject());
    public GameSurveyConfig SurveyConfig { get; private set; } = new(new DataObject());
    public SponsorConfig SponsorConfig { get; private set; } = new(new DataObject());

    public void Load(BootupAppChecker.AppCheckerData appData)
    {
        var data = Data = new DataObject(appData.GameBootupConfig);
        DiscordGameUrl = data.OptionalString("discordGameUrl") ?? "";
        DiscordSupportUrl = data.OptionalString("discordSupportUrl") ?? "";
        DiscordVerifyUrl = data.OptionalString("discordVerifyUrl") ?? "";
        TicketsForVerifyOnDiscord = data.OptionalInt("ticketsForVerifyOnDiscord") ?? DefaultVerifyOnDiscordTickets;
        HasAnonymousSignIn = data.OptionalBool("hasAnonymousSignIn") ?? false;
        HasJackpots = data.OptionalBool("hasJackpots") ?? false;
        HasBoosts = data.OptionalBool("hasBoosts") ?? false;
        HasLeagues = data.OptionalBool("hasLeagues") ?? false;
        HasNostr = data.OptionalBool("hasNostr") ?? false;
        HasAvatars = data.OptionalBool("hasAvatars") ?? false;
        HasBetting = data.OptionalBool("hasBetting") ?? false;
        HasAutoDuel = data.OptionalBool("hasAutoDuel") ?? false;
        AllowAppCheck = data.OptionalBool("allowAppCheck") ?? false;
        HasLiveOps = data.OptionalBool("hasLiveOps") ?? false;
        LiveOpsTimeout = data.OptionalInt("liveOpsTimeout") ?? DefaultLiveOpsTimeout;
        LocationPingTimeout = data.OptionalInt("locationPingTimeout") ?? DefaultLocationPingTimeout;
        DailyVipCubesReward = data.OptionalInt("dailyVipCubesReward") ?? DefaultDailyVipCubesReward;
        GamePromotion = new(data.ChildOrEmpty("gamePromotion"));
        BannerPromotion = new(data.ChildOrEmpty("bannerPromotion"));
        SurveyConfig = new(data.ChildOrEmpty("gameSurvey"));
        SponsorConfig = new(data.ChildOrEmpty("sponsors"));
    }
}
