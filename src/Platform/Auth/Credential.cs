namespace Pellora.Platform;

/// <summary>Proof, from a sign-in provider, of who the player is. Not a record, so that printing it shows no secret.</summary>
public sealed class Credential(string providerId, string token, string? secret = null)
{
    public const string GoogleId = "google.com";
    public const string TwitterId = "twitter.com";
    public const string AppleId = "apple.com";
    public const string EmailId = "password";

    public string ProviderId { get; } = providerId;

    public string Token { get; } = token;

    public string? Secret { get; } = secret;

    public static Credential Google(string idToken) => new(GoogleId, idToken);

    public static Credential Twitter(string token, string secret) => new(TwitterId, token, secret);

    public static Credential Email(string address, string password) => new(EmailId, address, password);
}
