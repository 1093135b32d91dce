namespace Zarvo.Kelvo.UI;

/// <summary>Maps a progress to another: an easing curve or an interval.</summary>
public delegate float EasingFunction(float k);
