namespace Zarvo.Kelvo.Prizes;

/// <summary>Pages through past prizes, merging the claimed and the expired ones, which take a query each.</summary>
public sealed class HistoricalPrizesController(KelvoCore core) : ControllerBase
{
    public const int PrizePageCount = 3;

    private readonly RowControllers<PrizeData, PrizeHistoryCellController> _rows = PrizeHistoryCellController.CreateRows(core);
    private readonly Variable<bool> _hasMorePrizes = new(false);
    private readonly Variable<bool> _isLoading = new(true);
    private IDocumentStore? _store;
    private History _history = new();

    public IReadableData<IReadOnlyList<PrizeHistoryCellController>> PrizeControllers => _rows;
    public IReadableData<bool> HasMorePrizes => _hasMorePrizes;

    /// <summary>The first page is still on its way, so an empty list does not mean that there is no history.</summary>
    public IReadableData<bool> IsLoading => _isLoading;

    public void SetupDocStoreReference() => _store = App.Get<IDocumentStore>();

    /// <summary>Shows the next few prizes, or starts again from the latest.</summary>
    public async Task UpdateHistoricalPrizes(string userId, bool fetchMore)
    {
        if (!fetchMore)
        {
            _history = new History();
            _isLoading.Value = true;
            _rows.Show([]);
            _hasMorePrizes.Value = false;
        }

        if (_store is not { } store || _history is not { IsFetching: false } history)
            return;
        history.IsFetching = true;
        try
        {
            var queries = new PrizeQueries(userId, core.KelvoConfig.GameId);
            foreach (var (pager, query) in new[] { (history.Claimed, queries.Claimed), (history.Expired, queries.Expired) })
            {
                if (!fetchMore || pager.HasMore)
                    history.Prizes.AddRange(pager.Take(await store.GetAsync(pager.NextPage(query))).ConvertAll(PrizeData.Parse));
            }
        }
        finally
        {
            history.IsFetching = false;
            if (history == _history)
                _isLoading.Value = false;
        }

        if (history != _history || IsDisposed)
            return;
        history.ShowingCount += PrizePageCount;
        _rows.Show(history.Prizes.OrderByDescending(prize => prize.ExpiresAt).Take(history.ShowingCount));
        _hasMorePrizes.Value = history.Claimed.HasMore || history.Expired.HasMore || history.Prizes.Count > history.ShowingCount;
    }

    protected override void OnDispose() => _rows.Dispose();

    /// <summary>What has been read since the last fresh start. An overtaken update fills a history that nobody shows.</summary>
    private sealed class History
    {
        public DocumentPager Claimed { get; } = new("expiresAt", PrizePageCount);
        public DocumentPager Expired { get; } = new("expiresAt", PrizePageCount);
        public List<PrizeData> Prizes { get; } = [];
        public int ShowingCount { get; set; }
        public bool IsFetching { get; set; }
    }
}
