namespace Zarvo.Kelvo.Reactive;

/// <summary>A subscriber of a stream.</summary>
public delegate void ChangedCallback<in T>(T value);
