namespace Common.Model;

/// <summary>A world position that a view keeps current for the model to read.</summary>
public sealed class PositionHolder
{
    public Vector3 Position { get; set; }

    public void OnPositionChanged(Vector3 position) => Position = position;
}
