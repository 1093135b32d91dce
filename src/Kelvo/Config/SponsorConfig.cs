namespace Zarvo.Kelvo;

/// <summary>Whether, and where, the cash-out sponsor may be shown.</summary>
public sealed class SponsorConfig
{
    private readonly LocationRule _rule;

    public SponsorConfig(DataObject sponsors)
    {
        var sponsor = sponsors.ChildOrEmpty("cashapp");
        CashAppEnabled = sponsor.OptionalBool("enabled") ?? false;
        _rule = new LocationRule(sponsor);
    }

    public bool CashAppEnabled { get; }

    public bool RestrictedForVpn => _rule.RestrictedForVpn;

    public bool AllowedAtLocation(PlayerLocationData location, bool allowLocationVpn) => _rule.Allows(location, allowLocationVpn);
}
