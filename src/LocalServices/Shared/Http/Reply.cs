using System.Text;

namespace Pellora.LocalServices;

/// <summary>A handler's answer. Returning one commits the request's changes; throwing a <see cref="Refusal"/> undoes them.</summary>
public sealed record Reply(byte[] Body, string ContentType, int HttpStatus = 200)
{
    /// <summary>The success envelope around <paramref name="data"/>.</summary>
    public static Reply Ok(object? data = null) =>
        Json(new JsonObject { ["status"] = 200, ["msg"] = "Success", ["data"] = ServerJson.ToNode(data) });

    /// <summary>JSON without an envelope.</summary>
    public static Reply Json(object body) => Text(ServerJson.Serialize(body), "application/json");

    public static Reply Text(string text, string contentType = "text/plain") => new(Encoding.UTF8.GetBytes(text), contentType);
}
