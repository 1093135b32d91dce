namespace Pellora.Engine;

/// <summary>Draws from lists.</summary>
public static class RandomExtensions
{
    /// <summary>Any one of the items, of which there must be at least one.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
