namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A window onto one reel's cells. It steps the reel at the engine's fixed rate, on which the bounce depends.</summary>
/// <param name="startDelay">The seconds that this reel waits in a spin, so that the reels stop in turn.</param>
public sealed class SlotReel(float startDelay) : Node, IView<SlotReelController>
{
    private static readonly SlotReelConstructionData Cells = new();

    private static readonly ViewFactory SlotReelFactory = new("Error: Undefined slot reel controller",
    [
        ViewTemplate.For<BodySlotReelItemController, BodySlotReelItem>(),
        ViewTemplate.For<ScreenSlotReelItemController, ScreenSlotReelItem>(),
        ViewTemplate.For<ColorPaletteSlotReelItemController, ColorPaletteSlotReelItem>(),
    ]);

    private SlotReelController? _controller;

    public void Setup(SlotReelController controller)
    {
        _controller = controller;
        Clips = true;
        foreach (var cell in controller.ConstructSlotReel(Cells))
            CreateSlotReelItem(cell);
        this.Bind(controller.PerformSpinTrigger, result => controller.StartSpin(new(result, startDelay)));
    }

    protected override void OnFixedUpdate() => _controller?.PhysicsStep(Clock.FixedDeltaTime);

    // The reel moves in fixed steps, which a loop that rests while nothing is due would leave waiting.
    protected override void OnUpdate(float deltaTime)
    {
        if (_controller is { IsSpinning: true })
            App.Clock.WakeIn(0);
    }

    private void CreateSlotReelItem(SlotReelItemController cell)
    {
        if (SlotReelFactory.Create(cell, this) is { } view)
            (view.Anchors, view.Width, view.Height) = (Anchors.Center, Cells.ItemHeight, Cells.ItemHeight);
    }
}
