namespace Zarvo.Kelvo.UI;

/// <summary>The rounded square in which a custom alert shows an avatar item.</summary>
public abstract class AvatarPopupWidget : Node
{
    protected AvatarPopupWidget()
    {
        Width = Height = 128;
        CornerRadius = 24;
        Clips = true;
    }
}
