namespace Zarvo.Kelvo.UI;

/// <summary>A node that keeps clear of the screen's cut-outs.</summary>
public abstract class SafeAreaNode : Node
{
    /// <summary>How much of a cut-out at the top a header may reach into.</summary>
    private const float MaxTopInsetOverlap = 16;

    /// <param name="insets">The cut-outs in canvas units.</param>
    public static float HeaderHeight(Insets insets) => InterfaceConstants.GameBarHeight + Math.Max(0, insets.Top - MaxTopInsetOverlap);

    protected abstract void Refresh(Insets insets);

    protected override bool FollowsScreen => true;

    protected override void OnEnabled() => OnUpdate(0);

    protected override void OnUpdate(float deltaTime)
    {
        var (pixels, scale) = (App.Screen.Insets, this.CanvasScale());
        Refresh(new Insets(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale));
    }
}
