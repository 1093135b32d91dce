namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>The motion of one reel: it waits, speeds up, runs, and bounces to rest on the item that the service chose.</summary>
/// <param name="initWithRareComponent">Tries to open with a rare item on the rest line.</param>
public abstract class SlotReelController(bool initWithRareComponent)
{
    private readonly List<SlotReelItemController> _cells = [];
    private readonly PublishSubject<AvatarItemMetadata?> _metadataChanged = new();
    private readonly PublishSubject<SpinInventoryMetadata> _showResult = new();
    private readonly PublishSubject<SpinInventoryMetadata> _performSpin = new();
    private SlotReelItemController? _wonCell;
    private Spin? _spin;

    /// <summary>After a cell has wrapped: the item nearest the rest line.</summary>
    public IObservable<AvatarItemMetadata?> MetadataChangedTrigger => _metadataChanged;

    public IObservable<SpinInventoryMetadata> ShowResultTrigger => _showResult;

    /// <summary>Asks the view, which holds the tuning, to start a spin.</summary>
    public IObservable<SpinInventoryMetadata> PerformSpinTrigger => _performSpin;

    /// <summary>From the start of a spin, its delay included, until its result is told.</summary>
    public bool IsSpinning => _spin is not null;

    /// <summary>Makes the cells, from the lowest up.</summary>
    public IReadOnlyList<SlotReelItemController> ConstructSlotReel(SlotReelConstructionData data)
    {
        for (var offset = -data.ItemsBelowCount; offset <= data.ItemsAboveCount; offset++)
        {
            var cell = CreateController(data, offset);
            cell.RefreshData(preferRare: initWithRareComponent && offset == 0);
            _cells.Add(cell);
        }

        return _cells;
    }

    public void PerformSpin(SpinInventoryMetadata result) => _performSpin.Emit(result);

    public void StartSpin(SlotReelSpinData spinData) => _spin = new(spinData);

    /// <summary>Shows the badges of the cell that took the won item, never those of a chance copy of it.</summary>
    public void AnimateWinningItem() => _wonCell?.EnableBadges(true);

    public void PhysicsStep(float deltaTime)
    {
        if (_spin is not { Data: var data } spin)
            return;

        if (spin.DelayTime < data.StartDelay)
            spin.DelayTime += deltaTime;
        else if (spin.WarmupTime < data.WarmupDuration)
            Move(MathF.Pow((spin.WarmupTime += deltaTime) / data.WarmupDuration, 4) * data.TopSpeed * deltaTime);
        else if (!spin.IsStopping && (spin.TopSpeedTime += deltaTime) < data.SpinDuration)
            Move(data.TopSpeed * deltaTime);
        else
            StepTowardsRest(spin, deltaTime);
    }

    protected abstract SlotReelItemController CreateController(SlotReelConstructionData data, int offset);

    /// <summary>The won cell's height: a straight run to the rest line, then a swing about it that dies away.</summary>
    private static float CalculateCooldownPosition(Spin spin)
    {
        if (spin.RunInDuration == 0)
        {
            KelvoAnalytics.ReportUnexpectedState("Invalid slot reel cooldown duration");
            return 0;
        }

        if (spin.StopTime < spin.RunInDuration)
            return float.Lerp(spin.Distance, 0, spin.StopTime / spin.RunInDuration);

        var time = spin.StopTime - spin.RunInDuration;
        var frequency = MathF.Tau * spin.Data.BounceFreq;
        return -spin.Distance / spin.RunInDuration * MathF.Sin(frequency * time) / MathF.Exp(spin.Data.BounceDecay * time) / frequency;
    }

    private void StepTowardsRest(Spin spin, float deltaTime)
    {
        if (!spin.IsStopping)
            ChooseWonCell(spin, deltaTime);

        spin.StopTime += deltaTime;
        var height = CalculateCooldownPosition(spin);
        Move(spin.Height - height);
        spin.Height = height;
        if (spin.StopTime <= spin.RunInDuration + spin.Data.WinDelay)
            return;

        _spin = null;
        _showResult.Emit(spin.Data.WinningMetadata);
    }

    private void ChooseWonCell(Spin spin, float deltaTime)
    {
        spin.IsStopping = true;
        _wonCell = _cells.MaxBy(cell => cell.VerticalAnchorPosition.Value);
        if (_wonCell is null)
            return;

        _wonCell.RefreshWinningData(spin.Data.WinningMetadata);
        spin.Height = spin.Distance = _wonCell.VerticalAnchorPosition.Value;

        // Not distance over speed: the reels' bounce is tuned to this shorter run-in.
        if (spin.Distance != 0)
            spin.RunInDuration = spin.Data.TopSpeed * deltaTime / spin.Distance;
        else
            KelvoAnalytics.ReportUnexpectedState("Invalid slot reel distance");
    }

    private void Move(float distance)
    {
        foreach (var cell in _cells)
        {
            if (!cell.UpdatePosition(distance))
                continue;

            cell.RefreshData();
            _metadataChanged.Emit(_cells.MinBy(other => Math.Abs(other.VerticalAnchorPosition.Value))?.CurrentMetadata);
        }
    }

    /// <summary>How far a spin has come: the seconds spent in each phase, and the won cell's way down.</summary>
    private sealed class Spin(SlotReelSpinData data)
    {
        public SlotReelSpinData Data => data;
        public float DelayTime { get; set; }
        public float WarmupTime { get; set; }
        public float TopSpeedTime { get; set; }
        public float StopTime { get; set; }
        public bool IsStopping { get; set; }
        public float Distance { get; set; }
        public float RunInDuration { get; set; }
        public float Height { get; set; }
    }
}
