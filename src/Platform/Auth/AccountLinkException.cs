namespace Pellora.Platform;

/// <summary>The identity being linked already belongs to another account.</summary>
public sealed class AccountLinkException(AuthError error, string message, AdditionalUserInfo userInfo) : CloudException(error, message)
{
    public AdditionalUserInfo UserInfo { get; } = userInfo;
}

/// <summary>What a failed link found out: a credential that signs in to the account that owns the identity.</summary>
public sealed record AdditionalUserInfo(Credential UpdatedCredential);
