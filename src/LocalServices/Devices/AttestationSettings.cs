namespace Pellora.LocalServices.Devices;

/// <summary>How attesting the device fails.</summary>
public sealed record AttestationSettings
{
    public bool FailProvider { get; init; }
    public bool FailTokens { get; init; }
}
