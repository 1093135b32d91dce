namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A window onto one reel's cells. It steps the reel at the engine's fixed rate, on which the bounce depends.</summary>
/// <param name="startDelay">The seconds that this reel waits in a spin, so that the reels stop in turn.</param>
public sealed class SlotReel(Func<SlotReelItem> createCell, float startDelay) : Node, IView<SlotReelController>
{
    private static readonly SlotReelConstructionData Cells = new();

    private SlotReelController? _controller;

    public void Setup(SlotReelController controller)
    {
        _controller = controller;
        Clips = true;
        foreach (var cell in controller.ConstructSlotReel(Cells))
        {
            var view = this.Add(createCell(), cell);
            (view.Anchors, view.Width, view.Height) = (Anchors.Center, Cells.ItemHeight, Cells.ItemHeight);
        }

        this.Bind(controller.PerformSpinTrigger, result => controller.StartSpin(new(result, startDelay)));
    }

    protected override void OnFixedUpdate() => _controller?.PhysicsStep(Clock.FixedDeltaTime);
}
