namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>Puts a robot together from its parts, as a list of tinted pictures from the back to the front.</summary>
public sealed class AvatarBodyRendererController(CombinedMetadata? metadata = null)
{
    /// <summary>The share of the view's height that one sprite pixel takes.</summary>
    public const float AvatarScaleFactor = 0.0038f;

    private readonly Variable<CombinedMetadata?> _avatarMetadata = new(metadata);
    private readonly Variable<IReadOnlyList<Quad>> _avatarMesh = new([]);

    public IReadableData<CombinedMetadata?> AvatarMetadata => _avatarMetadata;

    public IReadableData<IReadOnlyList<Quad>> AvatarMesh => _avatarMesh;

    public static AvatarConfigData CreateConfigData(
        BodyMetadata body, ScreenMetadata screen, ColorPaletteMetadata palette, AvatarCollectionData collection) => new(
        collection.AvatarObjectForIdentifier(AvatarCollectionData.BackgroundId) as AvatarComponent, palette.BackgroundColor,
        body.Head(collection), palette.HeadColor,
        body.Torso(collection), palette.TorsoColor,
        body.Arms(collection), palette.ArmsColor,
        body.Ears(collection), palette.EarsColor,
        body.Hat(collection), palette.HatColor,
        body.HeadAccessory(collection), palette.HeadAccessoryColor,
        screen.Screen(collection));

    /// <summary>Stands the robot on the middle of the rectangle's bottom edge. Parts and layers that are missing are left out.</summary>
    public static List<Quad> CreateAvatarMesh(AvatarConfigData config, Rect rect)
    {
        var mesh = new MeshData(rect);
        mesh.AddRectComponent(config.Background?.BaseLayer, config.BackgroundColor);
        if (config.Torso is not { } torso)
            return mesh.Quads;

        var atTorso = Attach(Vector2.Zero, Vector2.Zero, torso.MainAnchor);
        mesh.AddBottom(config.Arms, config.ArmsColor, atTorso, torso.BottomArmAnchor);
        mesh.AddAvatarComponent(torso.BaseLayer, torso.DetailLayer, config.TorsoColor, atTorso);
        mesh.AddTop(config.Arms, config.ArmsColor, atTorso, torso.TopArmAnchor);
        if (config.Head is not { } head)
            return mesh.Quads;

        // Unlike every other joint, the neck counts its x in the same direction as its y.
        var atHead = atTorso - torso.NeckAnchor + head.MainAnchor;
        mesh.AddBottom(config.Ears, config.EarsColor, atHead, head.BottomEarAnchor);
        if (config.Screen is { } screen)
            mesh.AddAvatarComponent(null, screen.DetailLayer, Color.White, Attach(atHead, head.ScreenAnchor, screen.MainAnchor));
        mesh.AddAvatarComponent(head.BaseLayer, head.DetailLayer, config.HeadColor, atHead);
        mesh.AddTop(config.Ears, config.EarsColor, atHead, head.TopEarAnchor);
        mesh.AddSingle(config.HeadAccessory, config.HeadAccessoryColor, atHead, head.AccessoryAnchor);
        mesh.AddSingle(config.Hat, config.HatColor, atHead, head.HatAnchor);
        return mesh.Quads;
    }

    public void SetMetadata(CombinedMetadata? metadata) => _avatarMetadata.Value = metadata;

    /// <summary>Rebuilds the picture. An incomplete avatar, or an empty rectangle, leaves the last one.</summary>
    public void SetupWithCollection(CombinedMetadata? avatar, AvatarCollections collections, Rect rect)
    {
        if (MeshOf(avatar, collections, rect) is { } mesh)
            _avatarMesh.Value = mesh;
    }

    /// <summary>The picture of an avatar in a rectangle; none for an incomplete avatar or an empty rectangle.</summary>
    public static List<Quad>? MeshOf(CombinedMetadata? avatar, AvatarCollections collections, Rect rect) =>
        avatar is { IsValid: true } && rect.Width != 0 && rect.Height != 0
            ? CreateAvatarMesh(CreateConfigData(avatar.Body, avatar.Screen, avatar.ColorPalette, collections.RobotCollectionData), rect)
            : null;

    /// <summary>Where a part's middle goes, y upwards, for its own anchor to lie on its parent's.</summary>
    private static Vector2 Attach(Vector2 parent, Vector2 parentAnchor, Vector2 ownAnchor) =>
        parent + (parentAnchor - ownAnchor) * new Vector2(1, -1);

    private sealed class MeshData(Rect rect)
    {
        public List<Quad> Quads { get; } = [];

        public void AddRectComponent(AvatarSpriteLayer? layer, Color tint)
        {
            if (layer?.LayerSprite is { } sprite)
                Quads.Add(new(sprite, rect, tint));
        }

        public void AddAvatarComponent(AvatarSpriteLayer? baseLayer, AvatarSpriteLayer? detailLayer, Color tint, Vector2 placement)
        {
            AddLayer(baseLayer, tint, placement);
            AddLayer(detailLayer, Color.White, placement);
        }

        public void AddSingle(AvatarComponent? part, Color tint, Vector2 parent, Vector2 anchor) =>
            AddAvatarComponent(part?.BaseLayer, part?.DetailLayer, tint, Attach(parent, anchor, part?.MainAnchor ?? default));

        public void AddBottom(AvatarPairComponent? pair, Color tint, Vector2 parent, Vector2 anchor) =>
            AddAvatarComponent(pair?.BottomBaseLayer, pair?.BottomDetailLayer, tint, Attach(parent, anchor, pair?.BottomAnchor ?? default));

        public void AddTop(AvatarPairComponent? pair, Color tint, Vector2 parent, Vector2 anchor) =>
            AddAvatarComponent(pair?.TopBaseLayer, pair?.TopDetailLayer, tint, Attach(parent, anchor, pair?.TopAnchor ?? default));

        private void AddLayer(AvatarSpriteLayer? layer, Color tint, Vector2 placement)
        {
            if (layer?.LayerSprite is not { } sprite)
                return;

            var scale = rect.Height * AvatarScaleFactor;
            var middle = new Vector2(rect.Center.X, rect.Y) + placement * scale;
            Quads.Add(new(sprite, Rect.Around(middle, sprite.Size * scale), tint, layer.Mirrored));
        }
    }
}
