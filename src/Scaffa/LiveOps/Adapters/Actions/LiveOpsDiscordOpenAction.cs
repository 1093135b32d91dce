/*
 * Exposes the link of a Discord action document, read on each access, with a missing link turned
 * into empty text that the NotEmpty rule checks.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published Discord link.</summary>
public sealed class LiveOpsDiscordOpenAction(DiscordOpenAction document)
    : LiveOpsAdapter("DiscordUrl Open Action"), ILiveOpsDiscordOpenAction
{
    public string DiscordUrl => document.DiscordUrl ?? "";

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotEmpty(DiscordUrl, "DiscordUrl")];
}
