/*
 * Keeps routes in the order they were added and answers a call with the first one whose method and
 * address fit. Get, Post and Put append to the list; Answer splits the URL, asks Match for the
 * parameters, checks the caller, binds both to the call and runs the handler. Where two addresses
 * overlap, the more specific one must be added first.
 */
using Pellora.LocalServices.Auth;

namespace Pellora.LocalServices;

/// <summary>Finds the handler of a request. In an address, "{name}" matches one segment and a final "{*name}" all the rest.</summary>
public sealed class Router
{
    private readonly List<Route> _routes = [];

    public IReadOnlyList<Route> Routes => _routes;

    public void Get(string address, Func<Call, Reply> handler, Access access = Access.SignedIn) => Add("GET", address, handler, access);

    public void Post(string address, Func<Call, Reply> handler, Access access = Access.SignedIn) => Add("POST", address, handler, access);

    public void Put(string address, Func<Call, Reply> handler, Access access = Access.SignedIn) => Add("PUT", address, handler, access);

    internal Reply Answer(LocalCloud cloud, Call call)
    {
        var segments = (call.Url.GetLeftPart(UriPartial.Authority) + call.Url.AbsolutePath).Split('/');
        foreach (var route in _routes)
        {
            if (route.Method != call.Method || Match(route.Segments, segments) is not { } parameters)
                continue;
            // Looked up only once a route fits. A public route runs even with a null user id,
            // while a signed-in one ends the search with a 401.
            var userId = cloud.Get<LocalAuth>().UserIdFor(call.Header("Authorization"));
            if (userId is null && route.Access == Access.SignedIn)
                throw Refusal.Http(401, "The bearer token is missing or not valid.");
            call.Bind(parameters, userId);
            return route.Handler(call);
        }
        throw Refusal.Http(404, $"Nothing answers {call.Method} {call.Url.AbsolutePath}.");
    }

    private void Add(string method, string address, Func<Call, Reply> handler, Access access) =>
        _routes.Add(new Route(method, address, handler, access));

    private static Dictionary<string, string>? Match(string[] pattern, string[] segments)
    {
        var takesRest = pattern[^1].StartsWith("{*", StringComparison.Ordinal);
        // A final "{*name}" needs at least one segment to take, though that may be empty.
        if (takesRest ? segments.Length < pattern.Length : segments.Length != pattern.Length)
            return null;

        var parameters = new Dictionary<string, string>();
        for (var index = 0; index < pattern.Length; index++)
        {
            // Decoded after the split, so an escaped slash stays inside its segment. IsKey then
            // refuses it as a "{name}" value and the route does not match.
            var value = Uri.UnescapeDataString(segments[index]);
            if (takesRest && index == pattern.Length - 1)
                parameters[pattern[index][2..^1]] = Uri.UnescapeDataString(string.Join('/', segments[index..]));
            else if (pattern[index].StartsWith('{') && DataTree.IsKey(value))
                parameters[pattern[index][1..^1]] = value;
            else if (pattern[index] != value)
                return null;
        }
        return parameters;
    }
}
