/*
 * Covers signing in, from the OAuth 1.0a signature up to linking, cancelling and deleting an
 * account. The signature tests call SignInTwitter directly with published examples. The callback
 * tests launch a game, let StartTwitterLink open the provider's page and pick up its request
 * token, then feed deep links to the application and await the pending link task. The remaining
 * tests drive AuthControl through deletion, sign-out and the conversion of cloud errors into
 * messages.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class SignInTests
{
    /// <summary>
    /// The callback address arrives once as a separate parameter and once escaped in the query
    /// beside an explicit default port. Both must give one signature, so the query has to be
    /// decoded and merged with the parameters, and :443 dropped, before signing.
    /// </summary>
    [Theory]
    [InlineData("https://photos.example.net/initiate", "oauth_callback")]
    [InlineData("https://photos.example.net:443/initiate?oauth_callback=http%3A%2F%2Fprinter.example.com%2Fready", null)]
    public void The_signature_agrees_with_the_worked_example_of_rfc_5849(string url, string? callbackName)
    {
        List<(string, string)> parameters =
        [
            ("oauth_timestamp", "137131200"),
            ("oauth_consumer_key", "dpf43f3p2l4k3l03"),
            ("oauth_signature_method", "HMAC-SHA1"),
            ("oauth_nonce", "wIjqoS"),
        ];
        if (callbackName is not null)
            parameters.Add((callbackName, "http://printer.example.com/ready"));

        // The method is passed in lower case on purpose: the signature only agrees if it is put in
        // upper case first.
        Assert.Equal("74KNZJeDHnMBp0EMJ9ZHt/XKycU=", SignInTwitter.GenerateSignature("kd94hf93k423kf44", "post", url, parameters));
    }

    /// <summary>
    /// The second row writes the same request differently: capitals in scheme and host, port 80,
    /// lower-case escapes, a bare name without an equals sign and a plus for a space. All of it
    /// must normalise to the first row's text.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/request?b5=%3D%253D&a3=a&c%40=&a2=r%20b")]
    [InlineData("HTTP://Example.COM:80/request?b5=%3d%253D&a3=a&c%40&a2=r+b")]
    public void The_signed_text_agrees_with_the_example_of_rfc_5849_section_3_4_1_1(string url)
    {
        List<(string, string)> parameters =
        [
            ("oauth_consumer_key", "9djdj82h48djs9d2"),
            ("oauth_token", "kkg2d1bg8f75shh5"),
            ("oauth_signature_method", "HMAC-SHA1"),
            ("oauth_timestamp", "137131201"),
            ("oauth_nonce", "7d8f3e4a"),
            ("c2", ""),
            ("a3", "2 q"),
        ];

        // Sorting works on encoded names, then on values: c%40 comes before c2 because a percent
        // sign sorts before 2, while a raw @ would sort after it, and a3 lists "2 q" before "a".
        // Pairs are then encoded once more as a whole, so the space in "r b" becomes %20 and
        // finally %2520.
        Assert.Equal(
            "POST&http%3A%2F%2Fexample.com%2Frequest&a2%3Dr%2520b%26a3%3D2%2520q%26a3%3Da%26b5%3D%253D%25253D%26c%2540%3D%26c2%3D%26" +
            "oauth_consumer_key%3D9djdj82h48djs9d2%26oauth_nonce%3D7d8f3e4a%26oauth_signature_method%3DHMAC-SHA1%26" +
            "oauth_timestamp%3D137131201%26oauth_token%3Dkkg2d1bg8f75shh5",
            SignInTwitter.SignatureBaseString("POST", url, parameters));
    }

    /// <summary>
    /// TOKEN stands for the token really issued, so those rows are rejected for their one other
    /// defect, such as a foreign scheme or host, a repeated parameter, a fragment or a raw space,
    /// and not for a wrong token.
    /// </summary>
    [Theory]
    [InlineData("pellora://twitter-sign-in?oauth_token=forged&oauth_verifier=v")]
    [InlineData("https://twitter-sign-in?oauth_token=TOKEN&oauth_verifier=v")]
    [InlineData("pellora://elsewhere?oauth_token=TOKEN&oauth_verifier=v")]
    [InlineData("pellora://twitter-sign-in?oauth_token=TOKEN&oauth_token=TOKEN&oauth_verifier=v")]
    [InlineData("pellora://twitter-sign-in?oauth_token=TOKEN&oauth_verifier=v#more")]
    [InlineData("pellora://twitter-sign-in?oauth_token=TOKEN&oauth_verifier=v v")]
    [InlineData("pellora://twitter-sign-in?denied=TOKEN")]
    [InlineData("not a link")]
    public void A_forged_or_malformed_callback_fails_the_sign_in_without_a_request(string link)
    {
        using var game = GameDriver.Launch();
        var linking = StartTwitterLink(game, out var token);

        game.Application.ActivateDeepLink(link.Replace("TOKEN", token));

        Assert.Contains("Twitter", Assert.Throws<AuthException>(() => game.Await(linking)).Message);
        // No breadcrumb naming access_token means the link was turned down before the exchange was
        // tried.
        Assert.DoesNotContain(game.Breadcrumbs(), crumb => crumb.Contains("access_token"));
        Assert.True(game.Sdk.Core.AuthControl.User.UserData.Value.IsAnonymous);
    }

    [Fact]
    public void A_guessed_verifier_is_refused_and_stays_out_of_the_reports()
    {
        using var game = GameDriver.Launch();
        var linking = StartTwitterLink(game, out var token);

        // Token and form are right, so this link passes the local checks and the server has to
        // refuse the verifier.
        game.Application.ActivateDeepLink($"pellora://twitter-sign-in?oauth_token={token}&oauth_verifier=guess");

        var failure = Assert.Throws<AuthException>(() => game.Await(linking));
        Assert.Contains("401", failure.InnerException?.Message);
        // ToString includes the inner exceptions, so a secret quoted by the failed request would
        // be found here too.
        Assert.DoesNotContain(game.Breadcrumbs().Append(failure.ToString()), text => text.Contains(token) || text.Contains("=guess"));
    }

    [Fact]
    public void A_genuine_callback_is_good_for_one_sign_in_only()
    {
        using var game = GameDriver.Launch();
        var (auth, callback) = (game.Sdk.Core.AuthControl, "");
        // Listening starts before the link does, so the genuine callback sent after the tap on the
        // account is kept for replaying.
        game.Application.DeepLinkActivated += link => callback = link;
        var linking = StartTwitterLink(game, out _);
        game.Tap("Ada Quill");
        game.Await(linking);
        Assert.Equal(SignInProvider.Type.Twitter, auth.User.CurrentUserProvider);

        var again = auth.ReauthenticateWithCurrentProvider();
        game.WaitFor("Decline");
        // The second sign-in has a page and a request token of its own, so the old callback no
        // longer matches and ends the attempt.
        game.Application.ActivateDeepLink(callback);

        Assert.Throws<InvalidOperationException>(() => game.Await(again));
    }

    [Fact]
    public void Cancelling_while_the_request_token_is_on_its_way_opens_no_page()
    {
        using var game = GameDriver.Launch();
        game.Configure(new { latencyMs = 2000 });
        var linking = game.Sdk.Core.AuthControl.LinkWithProvider(SignInProvider.Type.Twitter, true, "test");
        // A few frames let the request start, while the latency of 2000 ms keeps its answer away
        // until after the cancellation.
        game.Frames(3);

        game.Sdk.Core.AuthControl.CancelSignIn();
        game.Frames(2);
        Assert.True(linking.IsCanceled);
        // Waiting 3 seconds outlasts the latency, so a late answer would have opened the page by
        // now.
        game.Wait(3);
        Assert.False(game.Has("Decline"));
    }

    [Fact]
    public void A_failed_deletion_lets_saves_land_again_and_deleting_nobody_fails()
    {
        using var game = GameDriver.LaunchSignedIn();
        var auth = game.Sdk.Core.AuthControl;
        game.Configure(new { auth = new { failWith = "requiresRecentLogin" } });

        Assert.Throws<CloudException>(() => game.Await(auth.DeleteUser()));
        // A save written straight after the failed deletion must reach the database, which shows
        // that the failure did not leave saving switched off.
        game.Sdk.CloudSave.SaveDataObject?.SetInt("wins", 3);
        Assert.Equal(3, game.Cloud.DefaultDatabase.Get<int>($"users/{game.UserId}/games/{game.Sdk.GameId}/account/save/wins"));

        game.Allow("Error, no current user");
        auth.SignOutUser();
        game.Frames(2);
        Assert.Equal(UserData.MakeNotSignedInData(), auth.User.UserData.Value);
        Assert.Throws<InvalidOperationException>(() => game.Await(auth.DeleteUser()));
        // Assert.Throws accepts the exact type only, so a subclass of Exception would fail here.
        Assert.Throws<Exception>(() => game.Await(auth.FetchBearerToken()));
    }

    [Fact]
    public void Only_known_errors_get_a_text_of_their_own()
    {
        using var app = new TestApp();
        var owner = new AdditionalUserInfo(Credential.Google("token"));

        Assert.Equal(KelvoStrings.Get("auth.user_disabled"), Convert(new CloudException(5, "raw")).Message);
        // An unlisted code, a foreign exception and null take the caller's fallback text instead
        // of the raw message.
        Assert.All(
            [new CloudException(999, "raw"), new IOException("raw"), null],
            (Exception? other) => Assert.Equal("default", Convert(other).Message));
        // An account link error with an unknown code gets an empty message, not the fallback, but
        // must still carry the user info that tells whose account it was.
        var link = Assert.IsType<AuthAccountLinkException>(Convert(new AccountLinkException((AuthError)999, "raw", owner)));
        Assert.Equal(("", owner), (link.Message, link.UserInfo));
        Assert.All(Enum.GetValues<AuthError>(), code => Assert.EndsWith(".", AuthControl.DescriptionForAuthError(code)));

        static AuthException Convert(Exception? exception) => AuthControl.ConvertCloudAuthException(exception, "default");
    }

    /// <summary>
    /// Starts linking and returns the unfinished task once the provider's page is up, for the
    /// caller to settle with a callback or a tap. The token is whatever follows "oauth_token=" in
    /// the page's address, so it has to be the last parameter there.
    /// </summary>
    private static Task StartTwitterLink(GameDriver game, out string requestToken)
    {
        var (open, page) = (game.Application.UrlHandler, "");
        // The previous handler was captured first and is still called, because it opens the page
        // that the wait below looks for. Reading the property inside the lambda would make it call
        // itself.
        game.Application.UrlHandler = url => open?.Invoke(page = url) ?? false;
        var linking = game.Sdk.Core.AuthControl.LinkWithProvider(SignInProvider.Type.Twitter, true, "test");
        game.WaitFor("Decline");
        requestToken = page.Split("oauth_token=")[1];
        return linking;
    }
}
