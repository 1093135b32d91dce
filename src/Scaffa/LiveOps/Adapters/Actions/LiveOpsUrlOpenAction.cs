/*
 * Exposes the link of a URL action document; a missing one reads as empty text, which the NotEmpty
 * rule checks.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published link.</summary>
public sealed class LiveOpsUrlOpenAction(UrlOpenAction document) : LiveOpsAdapter("Url Open Action"), ILiveOpsUrlOpenAction
{
    public string Url => document.Url ?? "";

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotEmpty(Url, "Url")];
}
