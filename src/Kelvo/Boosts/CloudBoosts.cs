/*
 * Follows the current draw in the database and, for its event, keeps two live feeds: the first
 * page of public boosts and the draw's settings. SetupDatabaseReferences starts the chain; each
 * draw snapshot runs FollowEvent, which drops the old feeds before it opens new ones. Live results
 * and the pages fetched by ShowMoreBoosts both end in TakePage, which updates the rows and the
 * values beside them. The shared _listing tells which walk through the boosts is current, and so
 * whether a late page still counts.
 */
namespace Zarvo.Kelvo.Boosts;

/// <summary>Follows the current draw's public boosts, newest first, and pages further back on request.</summary>
public sealed class CloudBoosts : ControllerBase
{
    public const int BoostPageCount = 10;

    private readonly KelvoCore _core;
    private readonly RowControllers<BoostData, BoostCellController> _rows;
    private readonly List<BoostData> _boosts = [];
    private readonly Variable<bool> _hasMoreBoosts = new(false);
    private readonly Variable<BoostData?> _lastBoost = new(null);
    private readonly Variable<bool> _jackpotMaxReached = new(false);
    private readonly DatabaseListener _settingsListener;
    /// <summary>
    /// Replaced with each draw, so it is not handed to Own; OnDispose has to end the last one.
    /// </summary>
    private IDisposable? _boostsListener;
    /// <summary>
    /// Null until a draw's first live page is in; until then ShowMoreBoosts does nothing.
    /// </summary>
    private Listing? _listing;

    public CloudBoosts(KelvoCore core)
    {
        _core = core;
        _rows = Own(new RowControllers<BoostData, BoostCellController>(
            boost => boost.BoostId, boost => new BoostCellController(boost, core.OneSecondTickTock), (row, boost) => row.Update(boost)));
        _settingsListener = Own(new DatabaseListener(core.FatalErrorController, snapshot =>
            _jackpotMaxReached.Value = new EventSettingsData(new DataObject(snapshot.Value)).iAPJackpotMaxReached));
    }

    public IReadableData<IReadOnlyList<BoostCellController>> CurrentBoosts => _rows;
    public IReadableData<bool> HasMoreBoosts => _hasMoreBoosts;
    public IReadableData<BoostData?> LastBoost => _lastBoost;
    public IReadableData<bool> JackpotMaxReached => _jackpotMaxReached;

    public static string BoostThankYouMessage(string replyStringId) => KelvoStrings.Get(
        KelvoStrings.Main.HasKey("boosts_panel." + replyStringId) ? "boosts_panel." + replyStringId : "boosts_panel.generic_thanks");

    public void SetupDatabaseReferences()
    {
        var root = DatabaseUtility.DefaultDatabaseRootReference();
        Own(new DatabaseListener(_core.FatalErrorController, snapshot => FollowEvent(root, snapshot)))
            .Follow(root.Child($"prizeDraws/{_core.KelvoConfig.GameId}/0"));
    }

    public void ShowMoreBoosts() => FetchMoreBoosts().Forget();

    /// <summary>Asks the backend to show or hide the booster's name on one of the player's own boosts.</summary>
    public async Task<RequestDispatcher.RequestResult> SetBoostAnonState(string eventId, string boostId, bool showZarvoId)
    {
        var url = _core.KelvoConfig.BackendUrl
            + $"/event/v0/event/{Uri.EscapeDataString(eventId)}/boost/{Uri.EscapeDataString(boostId)}/anonymous";
        var token = await _core.AuthControl.FetchBearerToken();
        // The backend's flag is the reverse of the parameter: showing the name sends Anonymous as
        // false.
        return await _core.RequestDispatcher.Execute(RequestDispatcher.Request.Post(url, token, new AnonymityBody(!showZarvoId)));
    }

    protected override void OnDispose() => _boostsListener?.Dispose();

    private void FollowEvent(IDatabaseReference root, DataSnapshot snapshot)
    {
        _boostsListener?.Dispose();
        _settingsListener.Follow(null);
        // Cleared so that a page still on its way for the old draw fails the check in
        // FetchMoreBoosts.
        _listing = null;
        var eventId = EventIdData.FromSnapshot(snapshot).EventId;
        if (eventId == "")
            return;

        var boosts = new DocumentQuery($"events/{eventId}/publicBoosts");
        _boostsListener = App.Get<IDocumentStore>().Listen(new Listing(boosts).NextPage(), result =>
        {
            // Each live result starts again from the first page: with three pages listed, a new
            // boost cuts the list back to one, and the older pages must be asked for again. The
            // fresh pager takes this result as its first.
            _listing = new Listing(boosts);
            _boosts.Clear();
            TakePage(_listing, result);
        });
        _settingsListener.Follow(root.Child($"events/{eventId}/draw/settings"));
    }

    private async Task FetchMoreBoosts()
    {
        // One fetch at a time for each listing; otherwise two quick requests could ask for the
        // same page and list its boosts twice.
        if (_listing is not { IsFetching: false } listing)
            return;
        listing.IsFetching = true;
        try
        {
            var result = await App.Get<IDocumentStore>().GetAsync(listing.NextPage());
            // Both can change during the wait: the listing through a live result or a new draw,
            // and the controller through disposal.
            if (listing == _listing && !IsDisposed)
                TakePage(listing, result);
        }
        finally
        {
            // Cleared on failure too, so that the page can be asked for again.
            listing.IsFetching = false;
        }
    }

    private void TakePage(Listing listing, IReadOnlyList<Document> result)
    {
        _boosts.AddRange(listing.Pager.Take(result).ConvertAll(BoostData.Parse));
        _hasMoreBoosts.Value = listing.Pager.HasMore;
        _lastBoost.Value = _boosts.FirstOrDefault();
        _rows.Show(_boosts);
    }

    /// <summary>One walk through the boosts. A live change starts a new one, and a late page of the old one is dropped.</summary>
    private sealed class Listing(DocumentQuery boosts)
    {
        public DocumentPager Pager { get; } = new("createdAt", BoostPageCount);
        public bool IsFetching { get; set; }

        public DocumentQuery NextPage() => Pager.NextPage(boosts);
    }

    internal sealed record AnonymityBody(bool Anonymous);
}
