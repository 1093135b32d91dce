namespace Zarvo.Kelvo.Core;

/// <summary>How a cloud task ended. The message is empty on success.</summary>
public sealed record CompletionResult(bool Success, string ErrorMsg);

/// <summary>How a cloud task with a result ended.</summary>
public sealed record CompletionDataResult<T>(bool Success, T? ResultData, string ErrorMsg);
