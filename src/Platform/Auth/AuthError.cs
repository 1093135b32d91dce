/*
 * Fixes the integers that CloudException stores in ErrorCode by casting a member, so WrongPassword
 * arrives as 12; renumbering would break comparisons with raw codes, and a default value of 0
 * matches no name.
 */
namespace Pellora.Platform;

/// <summary>The error codes of the authentication service.</summary>
public enum AuthError
{
    InvalidCredential = 4,
    UserDisabled = 5,
    AccountExistsWithDifferentCredentials = 6,
    EmailAlreadyInUse = 8,
    RequiresRecentLogin = 9,
    CredentialAlreadyInUse = 10,
    InvalidEmail = 11,
    WrongPassword = 12,
    TooManyRequests = 13,
    UserNotFound = 14,
    ProviderAlreadyLinked = 15,
    NoSuchProvider = 16,
    UserTokenExpired = 18,
    NetworkRequestFailed = 19,
    UserMismatch = 22,
    KeychainError = 50,
    Cancelled = 58,
    UnverifiedEmail = 74,
}
