/*
 * Gathers raw JSON documents from the game's resources, lays the settings' documents over them,
 * and turns each into a typed document that can be looked up by id or by type. Load first collects
 * every source, so that overrides are complete before Add checks and deserializes them one by one.
 * Documents written inside a reference go through Add as well, under an id made from their place.
 * Until Load has run, lookups find nothing.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pellora.LocalServices.LiveOps;

/// <summary>The published documents. One that cannot be read is reported and left out, and references to it do not resolve.</summary>
internal sealed class DocumentSet
{
    private const string Folder = "LiveOps";
    private const string KindKey = "kind";
    private const char ReferencePrefix = '@';

    private readonly OrderedDictionary<string, LiveOpsDocument> _documents = [];
    private readonly Dictionary<string, JsonTypeInfo> _kinds = [];

    /// <summary>Reads the documents of the kinds given, which <paramref name="json"/> must describe.</summary>
    public void Load(IEnumerable<Type> kinds, JsonSerializerOptions json, LiveOpsSettings settings)
    {
        foreach (var kind in kinds)
            _kinds[kind.Name] = json.GetTypeInfo(kind);

        var sources = new OrderedDictionary<string, JsonObject>();
        foreach (var (id, source) in ReadFolder(Folder).Concat(settings.Campaigns ? ReadFolder(Folder + "/Campaigns") : []))
        {
            if (!sources.TryAdd(id, source))
                Skip(id, "an earlier file has a document with that id.");
        }
        foreach (var (id, fields) in settings.Documents)
        {
            // An id that no file has starts as an empty object, so the settings must then give its
            // kind too, or Add skips it.
            sources.TryAdd(id, []);
            // Cloned because a JsonNode can have only one parent, and this one already belongs to
            // the settings.
            foreach (var (key, value) in fields ?? [])
                sources[id][key] = value?.DeepClone();
        }
        foreach (var (id, source) in sources)
            Add(id, source ?? []);
    }

    public LiveOpsDocument? Find(string id) => _documents.GetValueOrDefault(id);

    public List<T> All<T>() => [.. _documents.Values.OfType<T>()];

    private static IEnumerable<KeyValuePair<string, JsonObject>> ReadFolder(string folder) =>
        App.Resources.List("LocalServices/" + folder).SelectMany(path => ReadFile($"{folder}/{Path.GetFileName(path)}"));

    private static OrderedDictionary<string, JsonObject> ReadFile(string name)
    {
        try
        {
            return Seed.Load<OrderedDictionary<string, JsonObject>>(name);
        }
        catch (DamagedContentException problem)
        {
            // A damaged file counts as an empty one, so the other files still load.
            App.Log.Write(LogType.Error, problem.Message);
            return [];
        }
    }

    private static void Skip(string id, string reason) =>
        App.Log.Write(LogType.Error, $"The live-ops document \"{id}\" is skipped: {reason}");

    private void Add(string id, JsonObject source)
    {
        if (!_kinds.TryGetValue(source[KindKey]?.ToString() ?? "", out var kind))
        {
            Skip(id, $"there is no kind \"{source[KindKey]}\".");
            return;
        }

        var fields = new JsonObject();
        var references = new Dictionary<string, string[]>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, value) in source)
        {
            if (key is [ReferencePrefix, .. var name])
                references[name] = ReadReferences($"{id}.{name}", value);
            else if (key != KindKey)
                fields[key] = value?.DeepClone();
        }

        // A misspelt "@conditions" must not quietly publish a campaign to everyone.
        var known = kind.Properties.Where(property => property.Set is null).Select(property => property.Name)
            .Where(name => !name.Equals(nameof(LiveOpsDocument.Id), StringComparison.OrdinalIgnoreCase))
            .ToList();
        var wrongKey = references.Keys.Except(known, StringComparer.OrdinalIgnoreCase).Select(name => ReferencePrefix + name)
            .Concat(fields.Select(field => field.Key).Intersect(known, StringComparer.OrdinalIgnoreCase))
            .FirstOrDefault();
        try
        {
            if (wrongKey is null && fields.Deserialize(kind) is LiveOpsDocument document)
            {
                // Attach gets Find itself and not a document already looked up, since the ids
                // referred to may belong to documents that are added later.
                document.Attach(id, references, Find);
                _documents[id] = document;
                return;
            }
        }
        catch (JsonException problem)
        {
            // The serializer's path "$.start" becomes the key "start" for the message.
            wrongKey = problem.Path?.TrimStart('$', '.');
        }
        Skip(id, $"the key \"{wrongKey}\" is unknown or has the wrong kind of value.");
    }

    /// <summary>A reference is an id or a document written in its place, or a list of those.</summary>
    private string[] ReadReferences(string path, JsonNode? value) => value switch
    {
        null => [],
        JsonArray list => [.. list.SelectMany((entry, index) => ReadReferences($"{path}[{index}]", entry))],
        JsonObject inline => [AddInline(path, inline)],
        _ => [value.ToString()],
    };

    /// <summary>
    /// The id is returned even if Add skipped the document, so the reference stays in place but
    /// finds nothing.
    /// </summary>
    private string AddInline(string id, JsonObject source)
    {
        Add(id, source);
        return id;
    }
}
