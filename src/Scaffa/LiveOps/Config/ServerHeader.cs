/*
 * Reads one header's name and value, each empty when the document or the field is missing.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>One published request header.</summary>
public sealed class ServerHeader(Documents.ServerHeader? document) : IServerHeader
{
    public string Name => document?.HeaderName ?? "";
    public string Value => document?.HeaderValue ?? "";
}
