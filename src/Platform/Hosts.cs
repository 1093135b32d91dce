namespace Pellora.Platform;

/// <summary>The addresses of the services that a build uses unless it is configured otherwise. No network can resolve them.</summary>
public static class Hosts
{
    public const string Backend = "https://api.kelvo.invalid";
    public const string Economy = "https://economy.kelvo.invalid";
    public const string Dealer = "https://dealer.kelvo.invalid";
    public const string Surveys = "https://vetto.kelvo.invalid";
    public const string Location = "https://location.kelvo.invalid";
    public const string Twitter = "https://twitter.kelvo.invalid";

    /// <summary>Pictures and other plain downloads.</summary>
    public const string Files = "https://files.kelvo.invalid";

    /// <summary>The second realtime-database instance.</summary>
    public const string EconomyDatabase = "https://economy-db.kelvo.invalid";

    /// <summary>The maker's web domain, on which referral links live.</summary>
    public const string MakerDomain = "zarvo.example";
}
