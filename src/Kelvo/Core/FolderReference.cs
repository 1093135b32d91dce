namespace Zarvo.Kelvo.Core;

/// <summary>Names a project folder in design data, by an identifier that survives moving it. Nothing reads it at run time.</summary>
public sealed record FolderReference(string? Guid = null);
