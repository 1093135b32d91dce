using System.Web;

namespace Pellora.LocalServices.Devices;

/// <summary>Shows a page in place of links that lead nowhere here: example hosts, the app store and other apps.</summary>
public sealed class LocalBrowser(LocalCloud cloud) : LocalService(cloud)
{
    private static readonly string[] ReservedDomains = ["example", "invalid", "test", "example.com", "example.net", "example.org"];

    public override bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || PageFor(url, uri) is not { } page)
            return false;
        var dialog = new StandInDialog(page.Title, LocalDevice.ReturnToGame);
        foreach (var paragraph in page.Paragraphs)
            dialog.Text(paragraph);
        var address = uri.Scheme == "mailto" ? $"{uri.UserInfo}@{uri.Host}" : url;
        dialog.Show(new Label(address, TextStyle.Caption) { Name = "address", Bold = true })
            .Button(LocalDevice.BackCaption, LocalDevice.ReturnToGame)
            .Open();
        return true;
    }

    /// <summary>
    /// The dot in front of both sides makes whole labels match: "example.com" and
    /// "shop.example.com" are reserved, "myexample.com" is not.
    /// </summary>
    private static bool IsReserved(Uri uri) =>
        ReservedDomains.Any(domain => $".{uri.Host}".EndsWith("." + domain, StringComparison.Ordinal));

    /// <summary>
    /// The first arm must stay first: it turns away real hosts, so the web and mail arms below see
    /// reserved ones alone.
    /// </summary>
    private Page? PageFor(string url, Uri uri) => uri.Scheme switch
    {
        "http" or "https" or "mailto" when !IsReserved(uri) => null,
        "http" or "https" => Seed.Load<Dictionary<string, Page>>("Accounts/pages").GetValueOrDefault(url)
            ?? new("Web page", ["On a phone, the browser would open this address. Local play has no website behind it."]),
        "mailto" => new("Email",
            ["On a phone, your mail app would open with this subject:", HttpUtility.ParseQueryString(uri.Query)["subject"] ?? ""]),
        "market" => new("App store", ["On a phone, the app store would open at this page. Local play installs nothing."]),
        _ when Get<LocalDevice>().InstalledAppFor(url) is not null => new("Another app", ["On a phone, the app for this link would open."]),
        _ => null,
    };

    internal sealed record Page(string Title, string[] Paragraphs);
}
