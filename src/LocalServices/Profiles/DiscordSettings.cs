namespace Pellora.LocalServices.Profiles;

/// <summary>Whether codes for verifying on Discord are handed out.</summary>
public sealed record DiscordSettings
{
    public bool RefuseCodes { get; init; }
}
