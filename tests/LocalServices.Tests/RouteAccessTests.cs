/*
 * Guards the access rules of the whole router by walking its registered routes, so a new route is
 * covered without a new test. The public ones must match a fixed list, and every other route must
 * answer 401 to bad tokens and neither 401 nor 500 to a genuine one.
 */
using System.Text.RegularExpressions;

namespace Pellora.LocalServices.Tests;

public sealed class RouteAccessTests
{
    [Fact]
    public void Only_these_routes_are_public()
    {
        using var app = new LocalCloudApp();
        // Kept in ordinal order, because the routes found are sorted that way before the
        // comparison.
        string[] meant =
        [
            $"GET {Hosts.Backend}/api/v0/bootup",
            $"GET {Hosts.Backend}/event/v0/event/{{event}}/terms",
            $"GET {Hosts.Files}/{{*path}}",
            $"GET {Hosts.Surveys}/pictures/{{name}}",
            $"POST {Hosts.Twitter}/oauth/access_token",
            $"POST {Hosts.Twitter}/oauth/request_token",
        ];

        var open = app.Cloud.Router.Routes.Where(route => route.Access == Access.Public);
        Assert.Equal(meant, open.Select(route => $"{route.Method} {route.Address}").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_other_route_refuses_a_missing_a_forged_and_a_deleted_users_token()
    {
        using var app = new LocalCloudApp();
        // Taken while the account still exists, so the token was once genuine and only the
        // deletion makes it invalid.
        var deleted = app.Token();
        app.Await(app.Auth.DeleteUserAsync());
        app.SignInAsNewUser();
        var genuine = app.Token();
        string?[] refused = [null, "", new string('0', genuine.Length), app.UserId, deleted];

        var guarded = app.Cloud.Router.Routes.Where(route => route.Access != Access.Public).ToList();
        Assert.NotEmpty(guarded);
        Assert.All(guarded, route =>
        {
            // Fills each placeholder with x. The match is lazy, so two placeholders in one address
            // are replaced separately.
            var url = Regex.Replace(route.Address, "{.+?}", "x");
            Assert.All(refused, token => Assert.Equal(401, app.Send(route.Method, url, Body(route), token).HttpStatus));

            // With a genuine token the same request gets through, and however little it says, no handler breaks on it.
            Assert.DoesNotContain(app.Send(route.Method, url, Body(route), genuine).HttpStatus, new[] { 401, 500 });
        });

        static string? Body(Route route) => route.Method == "GET" ? null : "{}";
    }
}
