/*
 * Runs the live-ops plug-in for tests against a local cloud whose settings hold the documents a
 * test passes in. The constructor and Restart both end in Start, which registers the event
 * recorder, initializes the plug-in and lets three frames pass, so a test can query popups at
 * once. Popup writes document text, and the properties read the outcome from the plug-in, the
 * service and the logs.
 */
using Scaffa.LiveOps;

namespace Scaffa.Tests;

/// <summary>The live-ops plug-in, started on the local service with the given documents.</summary>
internal sealed class LiveOpsApp : LocalCloudApp
{
    public const string Placed = """{ "kind": "PopupPlacementLogic", "placement": "afterRoundEnds" }""";

    /// <summary>
    /// The documents are pasted in as the inside of a JSON object, each entry ending in its own
    /// comma, so the settings must be read with trailing commas allowed.
    /// </summary>
    public LiveOpsApp(string documents = "", bool campaigns = false)
        : base($$"""{ "liveOps": { "campaigns": {{(campaigns ? "true" : "false")}}, "documents": { {{documents}} } } }""") => Start();

    public List<string> Events { get; } = [];
    public LiveOpsPlugin Plugin => Application.Singleton(() => new LiveOpsPlugin(Service));
    public LiveOpsService Service => Application.Singleton(() => new LiveOpsService(KelvoConfig.Load(), new(), new()));
    public IEnumerable<string> Errors => Logs.Where(entry => entry.Type >= LogType.Error).Select(entry => entry.Message);
    /// <summary>
    /// Gives an empty list while the plug-in has no popup configuration, so callers need no null
    /// check.
    /// </summary>
    public IReadOnlyList<ILiveOpsInterstitialPopup> Popups => Plugin.InterstitialPopupConfig?.AllInterstitialPopups ?? [];
    public IEnumerable<string> ActiveIds =>
        Plugin.InterstitialPopupConfig?.ActiveInterstitialPopups.Select(popup => popup.LiveOpsKitId) ?? [];

    /// <summary>
    /// The id serves as both document key and campaign id. Entries end in a comma so that several
    /// can be concatenated; text in more must be whole properties.
    /// </summary>
    public static string Popup(string id, string logic = Placed, string elements = "", string more = "") => $$"""
        "{{id}}": { "kind": "InterstitialPopup", "campaignId": "{{id}}", "enabled": true, "@logic": [{{logic}}],
          "@popupContents": { "kind": "PopupContents", "@topElements": [{{elements}}] }, {{more}} },
        """;

    /// <summary>
    /// Starts the plug-in again after the base restart. Events belongs to this object, so it keeps
    /// what was recorded before.
    /// </summary>
    public override void Restart()
    {
        base.Restart();
        Start();
    }

    private void Start()
    {
        // Registered ahead of Initialize, so that events logged while starting are recorded too.
        Application.Register<IAnalyticsService>(new Recorder(Events));
        Assert.True(Await(Plugin.Initialize("game", "key")));
        Frames(3);
    }

    private sealed class Recorder(List<string> events) : IAnalyticsService
    {
        /// <summary>
        /// Keeps the name and the parameter values, parted by spaces; parameter names are dropped.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
            events.Add(string.Join(' ', [name, .. parameters.Select(parameter => parameter.Value)]));

        public void SetUserId(string userId) { }

        public void SetUserProperty(string name, string value) { }
    }
}
