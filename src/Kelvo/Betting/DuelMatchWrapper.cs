namespace Zarvo.Kelvo.Betting;

/// <summary>A duel in a list. Its record changes in place, so whoever shows it redraws on <see cref="UtcNow"/>.</summary>
public sealed class DuelMatchWrapper(DuelMatchData data, DateTime utcNow)
{
    private readonly Variable<DateTime> _utcNow = new(utcNow);

    public DuelMatchData Data { get; private set; } = data;
    public IReadableData<DateTime> UtcNow => _utcNow;
    public string DuelId => Data.DuelId;

    public void RefreshData(DuelMatchData newData, DateTime now)
    {
        Data = newData;
        _utcNow.Value = now;
    }
}
