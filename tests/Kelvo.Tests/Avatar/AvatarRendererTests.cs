/*
 * Checks how a robot's parts become a list of tinted quads, and how those are painted. Robots are
 * put together from the generated catalogue, and Build runs the controller without a view to give
 * the expected quads. Some tests compare counts, order and positions of the quads, while others go
 * through a real view or compare captured pixels. The Layers graphic is the plain reference for
 * the pixel test.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class AvatarRendererTests
{
    /// <summary>
    /// The catalogue is parsed anew at each read, and Robots builds a new list from it, so tests
    /// that need many robots keep the list in a local.
    /// </summary>
    private static GeneratedInventoryMetadata Catalogue =>
        Json.Parse<GeneratedInventoryMetadata>(Repository.Content.Text("Avatar/Data/generated_data"));

    /// <summary>Every body once, with the faces and themes in rotation.</summary>
    private static List<CombinedMetadata> Robots => Catalogue is ({ } bodies, { } screens, { } palettes)
        ? [.. bodies.Select((body, i) => new CombinedMetadata(body, screens[i % screens.Count], palettes[i * 7 % palettes.Count]))]
        : [];

    [Fact]
    public void Every_robot_of_the_catalogue_has_all_its_layers()
    {
        using var app = new TestApp();
        app.Resize(1200, 800);
        var robots = Robots;
        var controllers = robots.ConvertAll(robot => new AvatarBodyRendererController(robot));
        var pictures = controllers.ConvertAll(robot => new AvatarBodyRenderer { AspectRatio = 1 }.With(robot));
        app.Show(new Grid(12, gap: 4) { Children = pictures });
        app.Screenshot("avatars/robots");

        // Besides showing that the catalogue exceeds one page, this keeps the next check from
        // passing on an empty list.
        Assert.True(robots.Count > AvatarService.MaxPagedComponents);
        // 18 is the background, the screen, and a base and a detail for each of eight placed
        // parts, with arms and ears placed twice.
        Assert.All(controllers, robot => Assert.Equal(18, robot.AvatarMesh.Value.Count));
        Assert.Empty(app.Logs);
    }

    [Fact]
    public void Layers_go_from_back_to_front_and_the_torso_stands_on_the_bottom_edge()
    {
        using var app = new TestApp();
        // The square is centred on the origin, so a height of 200 puts its bottom edge at -100.
        var mesh = Build(Robots[0], height: 200);

        // The order in the list is the order of painting. One ear lies behind the head and one in
        // front, and the screen comes before the head that frames it.
        Assert.Equal(
            "background_base arms_rest_base arms_rest_detail torso_classic_base torso_classic_detail arms_wave_base arms_wave_detail "
            + "ears_pads_base ears_pads_detail screen_1 head_box_base head_box_detail ears_pads_base ears_pads_detail "
            + "accessory_bow_tie_base accessory_bow_tie_detail hat_antenna_base hat_antenna_detail",
            string.Join(' ', mesh.Select(quad => Path.GetFileName(quad.Sprite.Name))));
        // Quad 3 is the torso's base, which takes the palette's colour. Its detail, quad 4, keeps
        // its own colours under a white tint.
        Assert.Equal(Robots[0].ColorPalette?.TorsoColor, mesh[3].Tint);
        Assert.Equal(Color.White, mesh[4].Tint);

        // The torso's anchor lies four pixels above the bottom of its picture.
        Assert.Equal(-100 - 4 * 200 * AvatarBodyRendererController.AvatarScaleFactor, mesh[3].Rect.Y, 0.001);
        Assert.Equal(mesh[3].Rect.Size / 2, Build(Robots[0], height: 100)[3].Rect.Size);
    }

    [Fact]
    public void Parts_that_the_collection_lacks_are_left_out_with_whatever_hangs_on_them()
    {
        using var app = new TestApp();
        var robot = Robots[0];
        if (robot.Body is not { Components: { } parts } body)
            throw new InvalidDataException("The first robot has no parts.");

        // Unknown arms cost two pairs, 18 - 4 = 14. A hat's id is no head, so head, screen, both
        // ears, accessory and hat go, 18 - 11 = 7. Without a torso only the background is left.
        Assert.Equal(14, Layers(parts with { Arms = new("unknown") }));
        Assert.Equal(7, Layers(parts with { Head = parts.Hat }));
        Assert.Equal(1, Layers(parts with { Torso = null }));

        int Layers(BodyComponents changed) => Build(robot with { Body = body with { Components = changed } }, 100).Count;
    }

    [Fact]
    public void A_reused_view_draws_only_its_latest_controller()
    {
        using var app = new TestApp();
        var (first, second) = (new AvatarBodyRendererController(Robots[0]), new AvatarBodyRendererController(Robots[1]));
        var view = app.Show(new AvatarBodyRenderer(size: 64));
        view.Setup(first);
        view.Setup(second);
        app.Frames();

        // Neither update may show: the first controller was replaced in the view, and the second
        // is given a robot without a palette, so its last complete picture stays.
        first.SetMetadata(Robots[2]);
        second.SetMetadata(Robots[3] with { ColorPalette = null });

        Assert.Equal(Build(Robots[1], height: 64), app.Find<QuadMesh>().Quads);
    }

    // The mesh paints its layers into one picture, each in its tint: that picture must be what the layers make drawn one by one.
    // One view shows each robot in turn, as a reel's picture does, so that each is painted over the last one's pixels.
    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(3)]
    public void A_robot_looks_as_its_layers_drawn_one_by_one(float pixelsPerUnit)
    {
        using var app = new TestApp();
        // Rounded corners are turned off because the reference graphic draws none, and the cut
        // corners would count as differences.
        var view = new AvatarBodyRenderer(size: 168) { CornerRadius = 0 };
        foreach (var robot in Robots.Take(4))
        {
            var quads = Build(robot, height: 168);
            var whole = Pixels(view.With(new AvatarBodyRendererController(robot)));
            var layered = Pixels(new Layers(quads));

            // Mirrored layers land on whole pixels, as the others always did, so their edges may move by up to half a pixel.
            var differences = whole.Zip(layered, (first, second) => Math.Abs(first - second)).ToList();
            // Differences are taken for each byte, that is for each colour channel. At most one in
            // 50 may be off by more than 2, and the next line limits the average so that a faint
            // shift over the whole picture fails too.
            Assert.InRange(differences.Count(difference => difference > 2), 0, differences.Count / 50);
            Assert.InRange(differences.Average(), 0, 0.5);
        }

        byte[] Pixels(Node node)
        {
            // The capture draws with the graphics context, which has to be current on this thread
            // first.
            app.Application.MakeCurrent();
            var picture = app.Application.Renderer.Capture(node, new Vector2(168), pixelsPerUnit);
            using var bitmap = SkiaSharp.SKBitmap.Decode(picture.EncodePng());
            return bitmap.Bytes;
        }
    }

    /// <summary>
    /// Gives the quads for a square of this height around the origin, without a view.
    /// </summary>
    private static IReadOnlyList<Quad> Build(CombinedMetadata robot, float height)
    {
        var controller = new AvatarBodyRendererController();
        controller.SetupWithCollection(robot, AvatarCollections.Instance, Rect.Around(Vector2.Zero, new(height)));
        return controller.AvatarMesh.Value;
    }

    /// <summary>
    /// Draws quads one after another in list order, so later ones cover earlier ones.
    /// </summary>
    private sealed class Layers(IReadOnlyList<Quad> quads) : Graphic
    {
        protected override void Draw(Painter painter)
        {
            foreach (var quad in quads)
                painter.DrawSprite(quad.Sprite, quad.Rect, quad.Tint, mirrored: quad.Mirrored);
        }
    }
}
