namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>Draws a robot's face.</summary>
public sealed class AvatarScreenRenderer : AvatarRenderer<AvatarScreenRendererController>
{
    private readonly Image _face;

    public AvatarScreenRenderer() => _face = Add(new Image { Anchors = new Anchors(new(0.08f), new(0.92f)) });

    /// <summary>Rasterises now the face that this screen would show here, and tells whether it was not kept yet.</summary>
    public bool PaintAhead(ScreenMetadata screen) =>
        screen.Screen(AvatarCollections.Instance.RobotCollectionData)?.DetailLayer?.LayerSprite is { } face && _face.PaintAhead(face);

    protected override void Bind(AvatarScreenRendererController controller, SubscriptionGroup bindings)
    {
        controller.AvatarScreen.Subscribe(screen => controller.SetupWithCollection(screen, AvatarCollections.Instance)).AddTo(bindings);
        controller.BackgroundColor.Subscribe(color => Background = color).AddTo(bindings);
        controller.ScreenSprite.Subscribe(sprite => _face.Sprite = sprite).AddTo(bindings);
    }
}
