/*
 * Plays the three steps of a Twitter sign-in, tied together by a grant kept in memory under its
 * request token. RequestToken checks the game's signature and creates the grant, OpenUrl shows the
 * page where the player picks an account or declines, and AccessToken exchanges the authorised
 * grant for a credential from LocalAuth. The player's answer returns to the game as a deep link to
 * the grant's callback. A grant ends when it is declined or when AccessToken is called with its
 * token.
 */
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Pellora.LocalServices.Bootup;
using Pellora.LocalServices.Devices;

namespace Pellora.LocalServices.Auth;

/// <summary>Twitter's side of OAuth 1.0a, with the page on which the player authorises the game or declines.</summary>
public sealed class TwitterServer(LocalCloud cloud) : LocalService(cloud)
{
    private const string Form = "application/x-www-form-urlencoded";
    private const string PageUrl = Hosts.Twitter + "/oauth/authenticate?";

    private readonly HashSet<string> _usedNonces = [];
    private readonly Dictionary<string, Grant> _grants = [];

    public override void MapRoutes(Router router)
    {
        router.Post(Hosts.Twitter + "/oauth/request_token", RequestToken, Access.Public);
        router.Post(Hosts.Twitter + "/oauth/access_token", AccessToken, Access.Public);
    }

    public override bool OpenUrl(string url)
    {
        // False tells the caller that this address is not the sign-in page and was not handled
        // here.
        if (!url.StartsWith(PageUrl, StringComparison.Ordinal))
            return false;
        var token = HttpUtility.ParseQueryString(url[PageUrl.Length..])["oauth_token"] ?? "";
        var dialog = new StandInDialog("Twitter sign-in", LocalDevice.ReturnToGame);
        if (_grants.TryGetValue(token, out var grant))
        {
            dialog.Text($"These invented Twitter accounts exist only on this computer. Pick one to authorise {Cloud.Game.GameName}.")
                .Show(new IdentityList(handle => "@" + handle, handle => dialog.CloseThen(() => Authorise(token, grant, handle))))
                .Button("Decline", () => Decline(token, grant), ButtonStyle.Secondary);
        }
        else
        {
            dialog.Text("This sign-in link is no longer valid.");
        }
        dialog.Button(LocalDevice.BackCaption, LocalDevice.ReturnToGame, ButtonStyle.Plain).Open();
        return true;
    }

    private static SortedDictionary<string, string> EncodedParameters(string? header)
    {
        // The signature covers the parameters in ordinal order of their names, so the sorting is
        // part of the check and not just tidiness.
        var parameters = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in header?.Split(' ', 2) is ["OAuth", var list] ? list.Split(',') : [])
        {
            // Values stay percent-encoded, as the signature needs them. An equals sign inside a
            // value arrives as %3D, so a proper entry splits into exactly two parts; others are
            // skipped.
            if (entry.Trim().Split('=') is [var name, ['"', .. var value, '"']])
                parameters[name] = value;
        }
        return parameters;
    }

    private static void CallBack(Grant grant, string query)
    {
        // The game comes back to the front before the deep link is raised.
        LocalDevice.ReturnToGame();
        App.Current.ActivateDeepLink($"{grant.Callback}?{query}");
    }

    private Reply RequestToken(Call call)
    {
        var app = Get<BootupServer>().Record();
        var parameters = EncodedParameters(call.Header("Authorization"));
        var signature = Parameter("oauth_signature");
        // The signature cannot cover itself, so it is read first and then left out of the signed
        // text.
        parameters.Remove("oauth_signature");
        // Rebuilds the text that the game signed: method, address without query, and parameters,
        // joined by ampersands. The parameter values are encoded a second time here, so a slash
        // sent as %2F becomes %252F.
        var signed = $"POST&{Uri.EscapeDataString(call.Url.GetLeftPart(UriPartial.Path))}&"
            + Uri.EscapeDataString(string.Join('&', parameters.Select(parameter => $"{parameter.Key}={parameter.Value}")));
        // The part after the ampersand would be a token secret. At this step no token exists yet,
        // so it stays empty, but the ampersand must remain.
        var key = Uri.EscapeDataString((string?)app["twitterConsumerSecret"] ?? "") + "&";

        // The nonce is tested last because Add records it. A request refused for another reason
        // therefore does not use up its nonce, while a repeat of an accepted one is refused.
        if (signature != Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(signed)))
            || Parameter("oauth_consumer_key") != (string?)app["twitterConsumerKey"]
            || Parameter("oauth_callback") != $"{Cloud.Game.TwitterOAuthScheme}://{Cloud.Game.TwitterOAuthHost}"
            || !_usedNonces.Add(Parameter("oauth_nonce")))
        {
            throw Refusal.Http(401, "The request is not properly signed.");
        }

        var token = NewSecret();
        _grants[token] = new Grant(Parameter("oauth_callback"));
        return Reply.Text($"oauth_token={token}&oauth_token_secret={NewSecret()}&oauth_callback_confirmed=true", Form);

        string Parameter(string name) => Uri.UnescapeDataString(parameters.GetValueOrDefault(name, ""));
    }

    private Reply AccessToken(Call call)
    {
        var (token, verifier) = (call.Query("oauth_token") ?? "", call.Query("oauth_verifier"));
        // Remove comes first, so a token works for one attempt only, even if the player has not
        // authorised it or the verifier is wrong.
        if (!_grants.Remove(token, out var grant) || grant.Handle is null || grant.Verifier != verifier)
            throw Refusal.Http(401, "The token or its verifier is not valid.");
        var credential = Get<LocalAuth>().IssueCredential(Credential.TwitterId, grant.Handle);
        return Reply.Text($"oauth_token={credential.Token}&oauth_token_secret={credential.Secret}", Form);
    }

    private void Authorise(string token, Grant grant, string handle)
    {
        var verifier = NewSecret();
        // The grant is immutable, so the authorised copy must replace the one in the dictionary
        // for AccessToken to see Handle and Verifier.
        _grants[token] = grant with { Handle = handle, Verifier = verifier };
        CallBack(grant, $"oauth_token={token}&oauth_verifier={verifier}");
    }

    private void Decline(string token, Grant grant)
    {
        _grants.Remove(token);
        CallBack(grant, "denied=" + token);
    }

    private sealed record Grant(string Callback, string? Handle = null, string? Verifier = null);
}
