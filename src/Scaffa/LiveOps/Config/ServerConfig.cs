/*
 * Wraps the published request headers once at construction, giving an empty list when there is no
 * document.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published additions to backend requests.</summary>
public sealed class ServerConfig(Documents.ServerConfig? document) : IServerConfig
{
    public IReadOnlyList<IServerHeader> ServerHeaders { get; } =
        [.. (document?.ServerHeaders ?? []).Select(header => new ServerHeader(header))];
}
