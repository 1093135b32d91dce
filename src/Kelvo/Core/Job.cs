namespace Zarvo.Kelvo.Core;

/// <summary>A named operation; the name is also the analytics event sent when it starts.</summary>
public sealed record Job(string Id, Func<Task> Callback);
