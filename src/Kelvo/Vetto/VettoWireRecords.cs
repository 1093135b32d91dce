using System.Text.Json.Serialization;

namespace Zarvo.Kelvo.Vetto;

/// <summary>The survey service's answer to a request for a task, and when it offers the next one if it has none now.</summary>
public sealed record VettoTaskData(string? Status, string? TaskId, List<VettoTaskJob?>? Jobs, long? NextTaskAtUnix = null);

/// <summary>One question as it arrives. Despite its name, the expiry is in milliseconds.</summary>
public sealed record VettoTaskJob(long ExpiresAtUnix, string? JobId, string? MediaType, string? MediaUrl, string? Question, string? Type);

/// <summary>What the player did with a task.</summary>
[JsonDerivedType(typeof(VettoCancelFinishData))]
public record VettoFinishData(
    string Environment,
    string TaskId,
    string UserId,
    string Status,
    long RequestedAtUnixMs,
    long StartedAtUnixMs,
    long FinishedAtUnixMs,
    List<VettoFinishAnswer> Answers,
    List<VettoFinishError> Errors);

/// <summary>The result of a task that the player left, with the question they left it on.</summary>
public sealed record VettoCancelFinishData : VettoFinishData
{
    public VettoCancelFinishData(VettoFinishData result, string cancelledQuestionId) : base(result)
    {
        Status = "cancelled";
        CancelledQuestionId = cancelledQuestionId;
    }

    public string CancelledQuestionId { get; }
}

[JsonDerivedType(typeof(VettoFinishBooleanAnswer))]
[JsonDerivedType(typeof(VettoFinishNumberAnswer))]
public abstract record VettoFinishAnswer(string JobId, long StartedAtUnixMs, long FinishedAtUnixMs);

public sealed record VettoFinishBooleanAnswer(string JobId, long StartedAtUnixMs, long FinishedAtUnixMs, bool Answer)
    : VettoFinishAnswer(JobId, StartedAtUnixMs, FinishedAtUnixMs);

public sealed record VettoFinishNumberAnswer(string JobId, long StartedAtUnixMs, long FinishedAtUnixMs, int Answer)
    : VettoFinishAnswer(JobId, StartedAtUnixMs, FinishedAtUnixMs);

/// <summary>Why a question was skipped.</summary>
public sealed record VettoFinishError(string JobId, string Error);

/// <summary>A report of a task that has not been answered yet, kept so that a stop cannot lose the player's work.</summary>
public sealed record VettoUnsentFinish(string UserId, string TaskId, string Body);
