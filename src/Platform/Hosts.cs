namespace Pellora.Platform;

/// <summary>The addresses of the services that a build uses unless it is configured otherwise. No network can resolve them.</summary>
public static class Hosts
{
    public const string Backend = "https://backend.pellora.invalid";
    public const string Economy = "https://economy.pellora.invalid";
    public const string Dealer = "https://dealer.pellora.invalid";
    public const string Surveys = "https://surveys.pellora.invalid";
    public const string Location = "https://location.pellora.invalid";
    public const string Twitter = "https://twitter.pellora.invalid";

    /// <summary>Pictures and other plain downloads.</summary>
    public const string Files = "https://files.pellora.invalid";

    /// <summary>The second realtime-database instance.</summary>
    public const string EconomyDatabase = "https://economy-database.pellora.invalid";

    /// <summary>The maker's web domain, on which referral links live.</summary>
    public const string MakerDomain = "zarvo.example";
}
