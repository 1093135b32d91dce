namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>Draws a whole robot on its background.</summary>
public sealed class AvatarBodyRenderer : AvatarRenderer<AvatarBodyRendererController>
{
    private readonly Variable<Rect> _currentRect = new(default);
    private readonly QuadMesh _mesh;

    public AvatarBodyRenderer() => _mesh = Add(new QuadMesh());

    /// <summary>A square with rounded corners.</summary>
    public AvatarBodyRenderer(float size) : this() => (Width, Height, CornerRadius) = (size, size, size / 5);

    /// <summary>The avatar that the bound controller holds.</summary>
    public CombinedMetadata? Avatar { get; private set; }

    /// <summary>Rasterises now the parts that this avatar would need here, and tells how many were not kept yet.</summary>
    public int PaintAhead(CombinedMetadata avatar) =>
        AvatarBodyRendererController.MeshOf(avatar, AvatarCollections.Instance, _mesh.LocalRect) is { } mesh ? _mesh.PaintAhead(mesh) : 0;

    protected override void Bind(AvatarBodyRendererController controller, SubscriptionGroup bindings)
    {
        controller.AvatarMetadata.CombineLatest(_currentRect)
            .Subscribe(state => controller.SetupWithCollection(Avatar = state.Item1, AvatarCollections.Instance, state.Item2))
            .AddTo(bindings);
        controller.AvatarMesh.Subscribe(quads => _mesh.Quads = quads).AddTo(bindings);
    }

    protected override void OnResized() => _currentRect.Value = _mesh.LocalRect;
}
