using System.Text.Json;
using System.Web;

namespace Pellora.LocalServices;

/// <summary>A request, as its handler sees it.</summary>
public sealed class Call(HttpRequestMessage request, Uri url, string text)
{
    private IReadOnlyDictionary<string, string> _parameters = new Dictionary<string, string>();
    private string? _userId;

    public string Method => request.Method.Method;
    public Uri Url => url;

    /// <summary>The body as it came.</summary>
    public string Text => text;

    /// <summary>Whom the bearer token names.</summary>
    public string UserId => _userId ?? throw Refusal.Http(401, "This needs a bearer token.");

    /// <summary>A parameter of the route. One that stands for a single segment is safe to use as a database key.</summary>
    public string this[string parameter] => _parameters[parameter];

    public string? Query(string name) => HttpUtility.ParseQueryString(url.Query)[name];

    public string? Header(string name) => request.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;

    /// <summary>Reads the JSON body. A malformed one, or one that lacks a parameter without a default, is refused with HTTP 400.</summary>
    public T Body<T>()
    {
        try
        {
            return ServerJson.Parse<T>(text, ServerJson.Strict);
        }
        catch (JsonException exception)
        {
            throw Refusal.Http(400, "The request body is malformed: " + exception.Message);
        }
    }

    internal void Bind(IReadOnlyDictionary<string, string> parameters, string? userId) => (_parameters, _userId) = (parameters, userId);
}
