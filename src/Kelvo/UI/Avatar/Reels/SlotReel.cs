namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>A window onto one reel's cells. It steps the reel at the engine's fixed rate, on which the bounce depends.</summary>
/// <param name="startDelay">The seconds that this reel waits in a spin, so that the reels stop in turn.</param>
public sealed class SlotReel(float startDelay) : Node
{
    private static readonly SlotReelConstructionData Cells = new();

    private SlotReelController? _controller;
    private Subscription? _spins;

    /// <param name="createCell">Makes a cell for this reel's kind of item.</param>
    public void Setup(SlotReelController controller, Func<SlotReelItem> createCell)
    {
        _controller = controller;
        Clips = true;
        foreach (var cell in controller.ConstructSlotReel(Cells))
        {
            var view = Add(createCell());
            (view.Anchors, view.Width, view.Height) = (Pellora.Engine.Anchors.Center, Cells.ItemHeight, Cells.ItemHeight);
            view.Setup(cell);
        }

        _spins = controller.PerformSpinTrigger.Subscribe(result => controller.StartSpin(new(result, startDelay)));
    }

    protected override void OnFixedUpdate() => _controller?.PhysicsStep(Clock.FixedDeltaTime);

    protected override void OnDestroyed() => _spins?.Terminate();
}
