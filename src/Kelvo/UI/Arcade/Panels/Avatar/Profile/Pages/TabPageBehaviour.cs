namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Cross-fades a tab's page: a leaving page fades in the first half of the time, an arriving one in the second.</summary>
public sealed class TabPageBehaviour : Node
{
    private const float AnimateTime = 0.25f;
    private const float Half = AnimateTime / 2;

    private bool _isWanted;
    private float? _fadeTime;

    public TabPageBehaviour() => (Active, VAlign) = (false, VAlign.Top);

    public void SetPageActive(bool isActive, bool animate)
    {
        var fades = animate && Active != isActive;
        _isWanted = BlocksPointer = isActive;
        _fadeTime = fades ? 0 : null;
        Active = isActive || fades;
        Alpha = isActive != fades ? 1 : 0;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if ((_fadeTime += deltaTime) is not { } time)
            return;

        Alpha = Math.Clamp(_isWanted ? time / Half - 1 : 1 - time / Half, 0, 1);
        if (time >= (_isWanted ? AnimateTime : Half))
            SetPageActive(_isWanted, animate: false);
    }
}
