namespace Pellora.Platform;

/// <summary>What the live-ops client is started with.</summary>
public sealed record LiveOpsKitConfig(string GameId, string PublicKey, LiveOpsEnvironment Environment, LiveOpsPlatform Platform)
{
    /// <summary>Gets how far loading has come, from 0 to 1.</summary>
    public Action<float>? OnProgress { get; init; }

    /// <summary>Gets whether the documents were loaded.</summary>
    public required Action<bool> OnReady { get; init; }
}

/// <summary>Which set of published documents to load.</summary>
public enum LiveOpsEnvironment { Development, Stage, Production }

/// <summary>The store that the game came from.</summary>
public enum LiveOpsPlatform { Android, Ios }

/// <summary>The answer to a check of conditions; delayed while the facts it needs have not arrived.</summary>
public enum ConditionResult { Fail, Pass, Delayed }

/// <summary>The kinds of ad whose revenue is tracked.</summary>
public enum LiveOpsAdType { Interstitial, Rewarded }

/// <summary>An experiment and the names of its variants.</summary>
public sealed record AbTest(string Name, IReadOnlyList<string> Variants);

/// <summary>The variant of an experiment that the player is in.</summary>
public sealed record AbTestInfo(AbTest Test, string Variant, bool Finished);

/// <summary>Whether the player belongs to a segment.</summary>
public sealed record SegmentInfo(string Name, bool IsIn);

/// <summary>A completed store purchase.</summary>
public sealed record LiveOpsPayment(string Receipt, string ProductId, string Currency, float Price, string OrderId);

/// <summary>A picture that the service delivers on request.</summary>
public sealed record LiveOpsImage(string Name);

/// <summary>A moment written in a document.</summary>
public readonly record struct LiveOpsDate(long UnixSeconds);

/// <summary>A reference to conditions, which only the service can evaluate.</summary>
public sealed record LiveOpsConditions(string Id);
