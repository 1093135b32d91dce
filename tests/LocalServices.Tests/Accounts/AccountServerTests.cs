/*
 * Exercises accounts, profiles, referrals and a Twitter sign-in request against a local cloud.
 * Each test has its own LocalCloudApp, which starts with a signed-in user; SignInAsNewUser then
 * brings in a second person on the same cloud. The tests compare HTTP statuses, statuses inside
 * the replies and stored data, and skip time or restart the app where a rule must outlast either.
 */
using Pellora.LocalServices.Prizes;

namespace Pellora.LocalServices.Tests;

public sealed class AccountServerTests
{
    private const string Api = Hosts.Backend + "/api/v0";

    [Fact]
    public void An_identity_has_one_account_until_that_is_deleted()
    {
        using var app = new LocalCloudApp();
        var owner = app.UserId;
        app.Link("ada");
        app.SignInAsNewUser();

        // The refused link carries a credential for the account that already owns the identity,
        // and signing in with it leads back to the first user.
        var conflict = Assert.Throws<AccountLinkException>(() => app.Link("ada"));
        var user = app.Await(app.Auth.SignInAsync(conflict.UserInfo.UpdatedCredential));
        Assert.Equal((10, owner), (conflict.ErrorCode, user.UserId));
        Assert.NotEqual(user.CreationTimestamp, user.LastSignInTimestamp);
        Assert.Equal(22, Failure(app.Auth.IssueCredential(Credential.GoogleId, "ben")));
        Assert.Equal(4, Failure(Credential.Google("forged")));

        // The token is fetched before the deletion, while there is still a user to fetch it for;
        // afterwards it must be answered with 401.
        var token = app.Token();
        app.Await(app.Auth.DeleteUserAsync());
        Assert.Equal(401, app.Send("GET", Api + "/user/profile", null, token).HttpStatus);
        app.Restart();
        Assert.Null(app.Auth.CurrentUser);
        app.SignInAsNewUser();
        // Would throw, as above, if the deleted account still held the identity.
        app.Link("ada");

        // Reauthentication has to fail: with 22 for an issued credential of another identity, and
        // with 4 for one that was not issued.
        int Failure(Credential credential) =>
            Assert.Throws<CloudException>(() => app.Await(app.Auth.ReauthenticateAsync(credential))).ErrorCode;
    }

    [Fact]
    public void A_profile_is_made_once_echoes_its_facts_and_has_a_name_of_its_own()
    {
        using var app = new LocalCloudApp();
        Assert.False((bool?)app.Get(Api + "/user/profile").Data["initialised"]);
        var name = Initialise(app);
        Assert.Matches("^[a-z0-9]+$", name);
        // A second initialise returns the existing name instead of making another.
        Assert.Equal(name, Initialise(app));
        app.Post(Api + "/user/profile/update", new { deviceLanguage = "de", installationId = "i", timeZoneOffset = 2 });
        Assert.Equal(2, (int?)app.Get(Api + "/user/profile").Data["timeZoneOffset"]);
        Assert.Equal(200, Rename("taken"));

        app.SignInAsNewUser();
        Initialise(app);
        // "taken" belongs to the first user, while the others fail by their form: empty, upper
        // case, a slash and 25 characters.
        Assert.All(["taken", "", "Upper", "a/b", new string('a', 25)], bad => Assert.Equal(400, Rename(bad)));
        // The first user gave this name up by renaming to "taken", so it is free again.
        Assert.Equal(200, Rename(name));

        int Rename(string? zarvoId) => app.Put(Api + "/rename-zarvo-id", new { zarvoId }).HttpStatus;
    }

    [Fact]
    public void A_referral_pays_once_and_shares_cash_outs_only_within_its_window()
    {
        using var app = new LocalCloudApp();
        var referrer = app.UserId;
        var link = Link();
        Assert.Equal(link, Link());
        // Index 1 is the value of the first query parameter: "?k=abc&v=1" splits into "?k", "abc",
        // "v" and "1".
        var code = link.Split('=', '&')[1];
        // Users cannot claim their own code.
        Assert.Equal((200, 400), Claim(code));

        app.SignInAsNewUser();
        Assert.Equal([(200, 404), (200, 200), (200, 409)], new[] { "unknown", code, code }.Select(Claim));
        CashOut(300);
        CashOut(200);
        // Beyond the window, so the 100 that follows is left out and 300 + 200 = 500 is recorded
        // for the referrer.
        app.SkipTime(TimeSpan.FromDays(31));
        CashOut(100);

        Assert.Equal(
            """{"orangePilled":1,"usersReferred":1,"withdrawnSats":500}""",
            app.Cloud.DefaultDatabase.Get($"users/{referrer}/profile/referredGames/{app.GameId}")?.ToJsonString());

        string Link() => (string?)app.Post(Api + "/user/referral/generate").Data["referralUrl"] ?? "";

        (int, int?) Claim(string referralCode)
        {
            // A refused claim still has HTTP status 200 and gives its reason in the status of the
            // reply, so both are returned.
            var reply = app.Post(Api + "/user/referral/claim", new { referralCode });
            return (reply.HttpStatus, reply.Status);
        }

        void CashOut(long sats)
        {
            // The withdrawal request names no amount, so what it pays out is set by this grant.
            app.Cloud.Get<RewardLedger>().GrantReferral(app.UserId, sats);
            var body = new { lightningAddress = "me@fernpay.example", app.GameId, walletId = "fernpay" };
            Assert.Equal(200, app.Post(Hosts.Backend + "/lightning/v0/rewards/withdraw/lightning-address", body).Status);
            app.SkipTime(TimeSpan.FromSeconds(10));
        }
    }

    [Fact]
    public void Twitter_refuses_a_request_that_is_not_signed_with_the_apps_secret()
    {
        using var app = new LocalCloudApp();
        var request = new WebRequest("POST", Hosts.Twitter + "/oauth/request_token");
        request.Headers["Authorization"] =
            "OAuth oauth_callback=\"pellora%3A%2F%2Ftwitter-sign-in\",oauth_consumer_key=\"local-consumer-key\",oauth_signature=\"AAAA\"";

        Assert.Equal(401, app.Await(App.Web.SendAsync(request)).StatusCode);
    }

    private static string? Initialise(LocalCloudApp app) => (string?)app.Post(Api + "/user/profile/initialise").Data["zarvoId"];
}
