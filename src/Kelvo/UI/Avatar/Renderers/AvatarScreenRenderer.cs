namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>Draws a robot's face.</summary>
public sealed class AvatarScreenRenderer : AvatarRenderer<AvatarScreenRendererController>
{
    private readonly Image _face;

    public AvatarScreenRenderer() => _face = Add(new Image { Anchors = new Anchors(new(0.08f), new(0.92f)) });

    protected override void Bind(AvatarScreenRendererController controller, SubscriptionGroup bindings)
    {
        controller.AvatarScreen.Subscribe(screen => controller.SetupWithCollection(screen, AvatarCollections.Instance)).AddTo(bindings);
        controller.BackgroundColor.Subscribe(color => Background = color).AddTo(bindings);
        controller.ScreenSprite.Subscribe(sprite => _face.Sprite = sprite).AddTo(bindings);
    }
}
