/*
 * Reads the documents once after start-up, keeps one stored profile for the device, and tells the
 * game when conditions, test variants or segments change. Calls that can alter a condition's
 * outcome mostly end in ScheduleRefresh, which posts a single Refresh; that delivers waiting
 * sprites, then updates tests and segments, then the watches. CatchUp adds a refresh for each new
 * minute while something is watched, and repeats a save that failed. Start must come before
 * profile documents are loaded or saved, because it supplies the descriptions of their types.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pellora.LocalServices.LiveOps;

/// <summary>The hosted live-ops service and its client in one: publishes the documents and follows their conditions.</summary>
public sealed class LocalLiveOps(LocalCloud cloud) : LocalService(cloud), ILiveOpsKit
{
    private const string ImageFolder = "LocalServices/LiveOps/Images/";
    private const string ProfileKey = "device";

    private readonly Table<LiveOpsProfile> _profiles = new(cloud, "liveOpsProfile");
    private readonly DocumentSet _documents = new();
    private readonly List<Watch> _watches = [];
    /// <summary>
    /// A name in here has been delivered before, so LoadSprite answers for it within the call
    /// instead of at the next refresh.
    /// </summary>
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Queue<Action> _spriteDeliveries = new();
    /// <summary>
    /// The very objects that the game got from LoadProfile, by type. Having at least one is what
    /// counts as the facts being loaded.
    /// </summary>
    private readonly Dictionary<Type, object> _loadedDocuments = [];

    // The game's own profile documents are written as the servers write their records; the game describes their types on start.
    private JsonSerializerOptions _profileJson = ServerJson.Options;
    private LiveOpsProfile? _profile;
    private ILiveOpsProfileListener? _listener;
    private bool _isRefreshDue;
    private bool _isSaveDue;
    /// <summary>
    /// The Unix minute of the last refresh. With Now at 90,000 ms it is 1, and the next refresh
    /// falls due at 120,000 ms.
    /// </summary>
    private long _minuteChecked;

    /// <summary>
    /// Read from the table on first use. A profile made afresh, with its new id, is stored only by
    /// the next Save.
    /// </summary>
    public LiveOpsProfile Profile => _profile ??= _profiles.Find(ProfileKey) ?? new() { Id = NewId() };
    public string ProfileId => Profile.Id;
    public int Session => Profile.Session;
    /// <summary>
    /// Tests in which the player has no variant yet are left out, as InfoOf gives null for them.
    /// </summary>
    public IReadOnlyList<AbTestInfo> AbTests => [.. _documents.All<Experiment>().Select(InfoOf).OfType<AbTestInfo>()];

    public IReadOnlyList<SegmentInfo> Segments =>
        [.. _documents.All<Segment>().Select(segment => new SegmentInfo(segment.Id, Profile.Segments.GetValueOrDefault(segment.Id)))];

    private bool AreFactsLoaded => _loadedDocuments.Count > 0;

    public void Start(LiveOpsKitConfig config, IEnumerable<Type> documentKinds, IJsonTypeInfoResolver json)
    {
        _profileJson = new(ServerJson.Options) { TypeInfoResolver = JsonTypeInfoResolver.Combine(ServerJson.Options.TypeInfoResolver, json) };
        Load(config, documentKinds, DocumentJson.For(json)).Forget();
    }

    // Due at once with the profile to save or a new minute for the watched conditions, else at the next minute while any is watched.
    public override long NextDue => _isSaveDue || IsNewMinute ? long.MinValue
        : _watches.Count > 0 ? (_minuteChecked + 1) * TimeSpan.MillisecondsPerMinute : long.MaxValue;

    /// <summary>
    /// Compares for difference and not for a later minute, so a clock that is set back also brings
    /// a refresh.
    /// </summary>
    private bool IsNewMinute => _watches.Count > 0 && Now / TimeSpan.MillisecondsPerMinute != _minuteChecked;

    /// <summary>
    /// Does not call the base method, which would clear CatchesUp and so end the catch-ups of this
    /// service.
    /// </summary>
    public override void CatchUp()
    {
        if (_isSaveDue)
            Save();
        if (IsNewMinute)
            ScheduleRefresh();
    }

    public IReadOnlyList<T> Documents<T>() where T : LiveOpsDocument => _documents.All<T>();

    public void Subscribe<T>(LiveOpsConditions? conditions, T document, IConditionListener<T> listener) where T : LiveOpsDocument
    {
        // A new watch counts as not passing, so the listener hears nothing until the conditions
        // first pass.
        _watches.Add(new(conditions, () => listener.ConditionPassed(document), () => listener.ConditionFailed(document)));
        ScheduleRefresh();
    }

    /// <summary>
    /// No conditions at all pass, but an id that finds no Conditions document fails. Everything
    /// with conditions therefore fails until the documents are loaded.
    /// </summary>
    public ConditionResult Check(LiveOpsConditions? conditions) => conditions is null
        ? ConditionResult.Pass
        : (_documents.Find(conditions.Id) as Conditions)?.Check(Profile, AreFactsLoaded) ?? ConditionResult.Fail;

    public void LoadSprite<TSprite>(LiveOpsImage image, Action<TSprite> loaded) where TSprite : class
    {
        // A picture that is not among the resources brings no callback.
        void Deliver()
        {
            if (App.Resources.FindSprite(ImageFolder + image.Name) is { } sprite)
                loaded((TSprite)(object)(_sprites[image.Name] = sprite));
        }

        if (_sprites.ContainsKey(image.Name))
        {
            Deliver();
            return;
        }
        _spriteDeliveries.Enqueue(Deliver);
        ScheduleRefresh();
    }

    public void SetProfileListener(ILiveOpsProfileListener listener) => _listener = listener;

    // The profile is on the device, so this answers at once, and in time for the facts that start-up writes.
    public void LoadProfile<T>(Action<T> loaded) where T : class, new()
    {
        var document = ServerJson.Parse<T>(Profile.Documents.GetValueOrDefault(typeof(T).Name), _profileJson) ?? new T();
        // The order matters: registering the document marks the facts as loaded, storing it puts
        // even its default values where Fact can find them, and the audiences are then up to date
        // before the game gets the document.
        _loadedDocuments[typeof(T)] = document;
        Store(document);
        RefreshAudiences();
        loaded(document);
    }

    /// <summary>
    /// Stores a snapshot, so later changes to the object need another save.
    /// </summary>
    public void SaveProfile<T>(T document) where T : class, new() => Store(document);

    public void ClearProfile<T>(string profileId, Action<bool, string?> cleared) where T : class, new() => App.Post(() =>
    {
        if (profileId != ProfileId)
        {
            cleared(false, "There is no profile " + profileId);
            return;
        }
        // A document that was never loaded is replaced in the store by a blank one, with no object
        // of the game's to empty.
        Empty(_loadedDocuments.GetValueOrDefault(typeof(T)) ?? new T());
        cleared(true, null);
    });

    public void RestartProfile()
    {
        // Replaced before the documents are emptied, because Empty stores each of them in the
        // current profile. Segments, variants, purchases and ad revenue go with the old one.
        _profile = new() { Id = NewId(), Session = 1 };
        foreach (var document in _loadedDocuments.Values)
            Empty(document);
        Save();
    }

    // There is only the one copy of the profile here, so the two sides never differ.
    public void ResolveConflictKeepingCloud() { }

    public void StartAbTestManually(AbTest test, string variant)
    {
        Assign(test.Name, variant);
        ScheduleRefresh();
    }

    public void TrackAdRevenue(LiveOpsAdType adType, double revenue, string adUnitId)
    {
        Profile.AdRevenue[adType] = Profile.AdRevenue.GetValueOrDefault(adType) + revenue;
        Save();
    }

    public void TrackPurchase(LiveOpsPayment payment)
    {
        // Keyed by order id, so a payment that is reported twice stays one purchase.
        Profile.Purchases[payment.OrderId] = payment.ProductId;
        Save();
    }

    private async Task Load(LiveOpsKitConfig config, IEnumerable<Type> documentKinds, JsonSerializerOptions documentJson)
    {
        await App.Clock.Delay(Settings<LiveOpsSettings>().StartDelayMs);
        // The profile is counted up and saved below, so this waits until the store can be used.
        await Cloud.WhileHeld();
        _documents.Load(
            [.. documentKinds, typeof(Conditions), typeof(Segment), typeof(Experiment)], documentJson, Settings<LiveOpsSettings>());
        // Documents and session are in place before OnReady, so the game can use both from inside
        // that callback.
        Profile.Session++;
        Save();
        config.OnProgress?.Invoke(1);
        config.OnReady(true);
        _listener?.ProfilesInitialized();
    }

    // The profile lives on in memory while the data cannot be saved, and goes in with the first tick that can.
    private void Save()
    {
        try
        {
            _profiles.Put(ProfileKey, Profile);
            _isSaveDue = false;
        }
        catch (StoreUnavailableException)
        {
            _isSaveDue = true;
        }
    }

    private void Store(object document)
    {
        // The key is the type's simple name, the same one that LoadProfile looks up, so renaming a
        // profile class loses sight of its stored data.
        Profile.Documents[document.GetType().Name] = JsonSerializer.SerializeToNode(document, _profileJson.GetTypeInfo(document.GetType()));
        Save();
        ScheduleRefresh();
    }

    // The game holds on to the object that it loaded, so that one is emptied in place.
    private void Empty(object document)
    {
        var kind = _profileJson.GetTypeInfo(document.GetType());
        var blank = kind.CreateObject?.Invoke() ?? throw new NotSupportedException($"A {kind.Type.Name} cannot be made afresh.");
        // Copies each property that can be both read and set from a blank object; others keep
        // their values.
        foreach (var property in kind.Properties.Where(property => property is { Get: not null, Set: not null }))
            property.Set!(document, property.Get!(blank));
        Store(document);
    }

    private void ScheduleRefresh()
    {
        // Several requests before the posted call runs share one refresh.
        if (_isRefreshDue)
            return;
        _isRefreshDue = true;
        App.Post(Refresh);
    }

    private void Refresh()
    {
        // Cleared first, so that a listener that changes the profile during this refresh gets
        // another one.
        _isRefreshDue = false;
        _minuteChecked = Now / TimeSpan.MillisecondsPerMinute;

        // Pictures come first: a campaign that passes before its pictures have arrived counts as invalid.
        while (_spriteDeliveries.TryDequeue(out var deliver))
            App.Current.Guard(deliver);
        if (AreFactsLoaded)
            RefreshAudiences();
        foreach (var watch in _watches)
            watch.Update(Check(watch.Conditions));
    }

    private void RefreshAudiences()
    {
        foreach (var test in _documents.All<Experiment>())
        {
            // A running test without an assignment draws a variant, and an assigned test that has
            // ended is marked finished once. A test that ended before the player got a variant is
            // left alone.
            var info = InfoOf(test);
            if (info is null && !test.HasEnded && test.Variants.Count > 0)
            {
                Assign(test.Id, App.Random.Pick(test.Variants));
            }
            else if (info is { Finished: false } && test.HasEnded)
            {
                Profile.Variants[test.Id] = new(info.Variant, Finished: true);
                Save();
                _listener?.AbTestEnded(info with { Finished = true });
            }
        }

        foreach (var segment in _documents.All<Segment>())
        {
            // Both callers make sure that the facts are loaded. Any result but Pass, Delayed
            // included, counts as being outside.
            var isIn = segment.Check(Profile, areFactsLoaded: true) == ConditionResult.Pass;
            // A segment with no entry counts as false, so a player who was never in it causes no
            // save and no call.
            if (isIn == Profile.Segments.GetValueOrDefault(segment.Id))
                continue;
            Profile.Segments[segment.Id] = isIn;
            Save();
            _listener?.SegmentUpdated(new(segment.Id, isIn));
        }
    }

    private void Assign(string testName, string variant)
    {
        Profile.Variants[testName] = new(variant, Finished: false);
        Save();
        // The variant is kept even if no loaded experiment has that name, but then the listener is
        // not told.
        if (_documents.Find(testName) is Experiment test && InfoOf(test) is { } info)
            _listener?.AbTestStarted(info);
    }

    private AbTestInfo? InfoOf(Experiment test) => Profile.Variants.GetValueOrDefault(test.Id) is { } assigned
        ? new(new(test.Id, test.Variants), assigned.Variant, assigned.Finished)
        : null;

    /// <summary>A subscription to conditions, which hears only of changes.</summary>
    private sealed class Watch(LiveOpsConditions? conditions, Action passed, Action failed)
    {
        private bool _isPassing;

        public LiveOpsConditions? Conditions => conditions;

        public void Update(ConditionResult result)
        {
            // The results Pass, Pass, Delayed, Fail call passed once, then nothing twice, then
            // failed: a delayed result leaves the last state standing.
            if (result == ConditionResult.Delayed || _isPassing == (result == ConditionResult.Pass))
                return;
            _isPassing = !_isPassing;
            App.Current.Guard(_isPassing ? passed : failed);
        }
    }
}
