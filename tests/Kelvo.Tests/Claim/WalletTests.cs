/*
 * Checks how wallet records are read and which links may be opened. Records are built from JSON
 * snapshots with odd or missing fields, to show what each falls back to. The link test collects
 * the addresses that would be opened instead of opening them.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class WalletTests
{
    [Theory]
    [InlineData("icon_acorn", true)]
    [InlineData("../Currency/sats", false)]
    [InlineData("missing", false)]
    public void An_icon_comes_only_from_the_wallets_folder(string iconName, bool hasIcon)
    {
        using var app = new TestApp();

        // The colour is written without a leading #, so in all three rows the background falls
        // back to grey.
        var wallet = new WalletData("w", Snapshot.Of($$"""{ "iconName": "{{iconName}}", "backgroundHex": "123456" }"""));

        Assert.Equal((hasIcon, KelvoSwatch.Grey60), (wallet.IconSprite is not null, wallet.BackgroundColor));
    }

    [Fact]
    public void Each_kind_of_metadata_is_read_with_its_own_defaults()
    {
        using var app = new LocalCloudApp();

        var wallet = new WalletData("w", Snapshot.Of("""
            { "platforms": "ios", "metadata": {
                "lnurl": { "requiresUrlScheme": false, "urlSchemePath": { "android": "nowhere://" } },
                "lnaddress": { "requiresUrlScheme": false, "showOpenWalletButton": true, "supportedDomains": "a.example, b.example" },
                "lninvoice": { "instructions": [{ "en": "One\\nTwo" }, { "xx": "?" }],
                    "instructionsButton": { "enabled": true, "url": "u" } },
                "pigeon": {} } }
            """));

        Assert.Equal(WalletUtility.Platform.Ios, wallet.AvailablePlatforms);
        // Only lnaddress can open: it requires no scheme and names none. The lnurl entry requires
        // none either but lists a path, and lntag has no metadata at all.
        Assert.Equal([false, true, false, false], new[] { "lnurl", "lnaddress", "lninvoice", "lntag" }.Select(wallet.CanOpenUrlScheme));
        var address = Assert.IsType<LnAddressMetadata>(wallet.MetadataForType("lnaddress"));
        Assert.Equal((true, false), (address.SupportsDomain("x@a.example.org"), address.SupportsDomain("x@b.example")));
        // The record asks for the button, but that flag alone does not bring it up.
        Assert.False(address.HasOpenWalletButton);
        var invoice = Assert.IsType<LnInvoiceMetadata>(wallet.MetadataForType("lninvoice"));
        // The JSON holds a backslash and an n, which are turned into a real line break. The
        // instruction with only an unknown language is dropped.
        Assert.Equal(("One\nTwo", false), (Assert.Single(invoice.Instructions), invoice.HasInstructionsButton));
        // An unknown kind is logged and skipped, and the rest of the wallet is still read.
        Assert.Contains(app.Logs, log => log.Message.Contains("WalletMetadata null for: pigeon"));
    }

    [Theory]
    [InlineData("https://wallet.example/get", true)]
    [InlineData("kestrel://lnurl/abc", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("market://details", false)]
    [InlineData(null, false)]
    public void Only_web_pages_and_known_wallets_are_opened(string? url, bool opens)
    {
        using var app = new TestApp();
        // Catching has to start before the call, or the address would go to the real handler.
        var opened = app.CatchUrls();

        WalletLinks.Open(url);

        Assert.Equal(opens, opened.Count == 1);
    }
}
