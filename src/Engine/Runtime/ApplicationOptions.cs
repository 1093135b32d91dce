namespace Pellora.Engine;

/// <summary>What an <see cref="Application"/> takes from the world outside it.</summary>
public sealed record ApplicationOptions(string DataFolder, Resources Resources, Theme Theme, IHost Host)
{
    public string Version { get; init; } = "1.0.0";
    public string Identifier { get; init; } = "";
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
}
