namespace Pellora.LocalServices;

/// <summary>An address that a service answers.</summary>
public sealed record Route(string Method, string Address, Func<Call, Reply> Handler, Access Access)
{
    internal string[] Segments { get; } = Address.Split('/');
}

/// <summary>Who may call a route.</summary>
public enum Access
{
    SignedIn,
    Public,
}
