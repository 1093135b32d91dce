/*
 * Checks the Lightning texts in both directions. LightningInvoice.Parse is held against the
 * format's published examples and against texts it must refuse, and Create is checked by parsing
 * its output back. ExampleNode and ExampleHash are the payee and payment hash shared by every
 * published example, and ExampleNode is also the public side of LightningExamples.ExampleKey, with
 * which the created invoices are signed. Bad invoices and unusable LNURLs are expected to come
 * back as null, not as exceptions.
 */
using Key = NBitcoin.Key;

namespace Pellora.LocalServices.Tests;

/// <summary>The texts that Lightning wallets exchange: invoices and LNURLs.</summary>
public sealed class LightningFormatTests
{
    private const string ExampleNode = "03e7156ae33b0a208d0744199163177e909e80176e55d97a2f221ede0f934dd9ad";
    private const string ExampleHash = "0001020304050607080900010203040506070809000102030405060708090102";

    // The published examples of the format, all signed by one node.
    public static TheoryData<string, string, long?, int, string?> Examples => new()
    {
        {
            LightningExamples.Donation,
            "bc", null, 3600, "Please consider supporting this project"
        },
        {
            "lnbc1pvjluezsp5zyg3zyg3zyg3zyg3zyg3zyg3zyg3zyg3zyg3zyg3zyg3zyg3zygspp5qqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqypqdpl2pkx2ctnv5sxxmmwwd5kgetjypeh2ursdae8g6twvus8g6rfwvs8qun0dfjkxaq9qrsgq357wnc5r2ueh7ck6q93dj32dlqnls087fxdwk8qakdyafkq3yap9us6v52vjjsrvywa6rt52cm9r9zqt8r2t7mlcwspyetp5h2tztugp9lfyql",
            "bc", null, 3600, "Please consider supporting this project"
        },
        {
            "lnbc2500u1pvjluezpp5qqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqypqdq5xysxxatsyp3k7enxv4jsxqzpuaztrnwngzn3kdzw5hydlzf03qdgm2hdq27cqv3agm2awhz5se903vruatfhq77w3ls4evs3ch9zw97j25emudupq63nyw24cg27h2rspfj9srp",
            "bc", 250_000_000, 60, "1 cup coffee"
        },
        {
            "lnbc2500u1pvjluezpp5qqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqypqdpquwpc4curk03c9wlrswe78q4eyqc7d8d0xqzpuyk0sg5g70me25alkluzd2x62aysf2pyy8edtjeevuv4p2d5p76r4zkmneet7uvyakky2zr4cusd45tftc9c5fh0nnqpnl2jfll544esqchsrny",
            "bc", 250_000_000, 60, "ナンセンス 1杯"
        },
        {
            LightningExamples.OnTestnet,
            "tb", 2_000_000_000, 3600, null
        },
    };

    [Theory]
    [MemberData(nameof(Examples))]
    public void Published_invoices_are_read_with_their_payee_amount_and_expiry(
        string text, string network, long? amountMsat, int expirySeconds, string? description)
    {
        // The second form imitates a paste from a wallet or QR code: a leading space, the
        // lightning: scheme, upper case throughout and a trailing newline. Both forms must read
        // the same.
        foreach (var pasted in new[] { text, $" lightning:{text.ToUpperInvariant()}\n" })
        {
            var invoice = Assert.IsType<LightningInvoice>(LightningInvoice.Parse(pasted));

            Assert.Equal((network, amountMsat, expirySeconds, description), (invoice.Network, invoice.AmountMsat, (int)invoice.Expiry.TotalSeconds, invoice.Description));
            Assert.Equal((ExampleNode, ExampleHash, 1496314658L), (invoice.PayeeNodeId, invoice.PaymentHash, invoice.CreatedAt.ToUnixTimeSeconds()));
        }
    }

    /// <summary>
    /// The third text differs from the accepted coffee invoice only in its four capital letters,
    /// because bech32 forbids mixing cases. The fourth is an LNURL, so a well-formed text of the
    /// wrong kind is refused too.
    /// </summary>
    [Theory]
    [InlineData("lnsim1c0ffee")]
    [InlineData("lnbc1pvjluezpp5qqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqypqdpl2pkx2ctnv5sxxmmwwd5kgetjypeh2ursdae8g6twvus8g6rfwvs8qun0dfjkxaq8rkx3yf5tcsyz3d73gafnh3cax9rn449d9p5uxz9ezhhypd0elx87sjle52x86fux2ypatgddc6k63n7erqz25le42c4u4ecky03ylcqca784q")]
    [InlineData("LNBC2500u1pvjluezpp5qqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqqqsyqcyq5rqwzqfqypqdq5xysxxatsyp3k7enxv4jsxqzpuaztrnwngzn3kdzw5hydlzf03qdgm2hdq27cqv3agm2awhz5se903vruatfhq77w3ls4evs3ch9zw97j25emudupq63nyw24cg27h2rspfj9srp")]
    [InlineData("lnurl1dp68gurn8ghj7um9wfmxjcm99e3k7mf0v9cxj0m385ekvcenxc6r2c35xvukxefcv5mkvv34x5ekzd3ev56nyd3hxqurzepexejxxepnxscrvwfnv9nxzcn9xq6xyefhvgcxxcmyxymnserxfq5fns")]
    [InlineData("")]
    public void Anything_else_is_not_an_invoice(string text) => Assert.Null(LightningInvoice.Parse(text));

    /// <summary>
    /// The first two amounts overflow a long once they are turned into millisatoshis. The last is
    /// 15 trillionths of a bitcoin, which is 1.5 msat and so no whole amount.
    /// </summary>
    [Theory]
    [InlineData("lnbc999999999999999999")]
    [InlineData("lnbc999999999999999999m")]
    [InlineData("lnbc15p")]
    public void An_amount_that_no_wallet_can_hold_is_not_an_invoice(string prefix) =>
        Assert.Null(LightningInvoice.Parse(Bech32Text.Encode(prefix, new byte[200])));

    /// <summary>
    /// The prefix uses the largest unit that keeps the number whole: 210,000 msat is 2100
    /// nano-bitcoin (100 msat each), while 1 msat needs 10 pico-bitcoin.
    /// </summary>
    [Theory]
    [InlineData(210_000L, "lnbcrt2100n1")]
    [InlineData(1L, "lnbcrt10p1")]
    [InlineData(null, "lnbcrt1")]
    public void A_written_invoice_reads_back_as_it_was_signed(long? amountMsat, string start)
    {
        var key = new Key(Convert.FromHexString(LightningExamples.ExampleKey));
        var createdAt = DateTimeOffset.FromUnixTimeSeconds(1_900_000_000);

        var text = LightningInvoice.Create("bcrt", amountMsat, createdAt, TimeSpan.FromMinutes(10), Convert.FromHexString(ExampleHash), "Play sats", key);

        Assert.StartsWith(start, text);
        // The payee was never passed to Create, so ExampleNode can only come from the signing key.
        Assert.Equal(
            new LightningInvoice("bcrt", amountMsat, createdAt, TimeSpan.FromMinutes(10), ExampleHash, "Play sats", ExampleNode),
            LightningInvoice.Parse(text));
    }

    /// <summary>
    /// Even feature bits are required and odd ones optional. An unknown odd bit such as 99 or 49 is
    /// therefore harmless, while an even bit that is not supported, here 100 or 2, makes the
    /// invoice unpayable.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 8, 14, 99 })]
    [InlineData(true, new[] { 9, 15, 16, 49 })]
    [InlineData(false, new[] { 14, 100 })]
    [InlineData(false, new[] { 2 })]
    public void An_invoice_that_requires_an_unknown_feature_is_told_apart(bool payable, int[] features)
    {
        var key = new Key(Convert.FromHexString(LightningExamples.ExampleKey));
        var text = LightningInvoice.Create(
            "bcrt", 1000, DateTimeOffset.FromUnixTimeSeconds(1_900_000_000), TimeSpan.FromMinutes(10), Convert.FromHexString(ExampleHash), "Play sats", key, features);

        // An invoice that failed to parse gives null here, which equals neither true nor false, so
        // it fails both kinds of case.
        Assert.Equal(!payable, LightningInvoice.Parse(text)?.RequiresUnknownFeature);
    }

    [Fact]
    public void An_lnurl_holds_a_web_address_of_a_service()
    {
        const string Published = "LNURL1DP68GURN8GHJ7UM9WFMXJCM99E3K7MF0V9CXJ0M385EKVCENXC6R2C35XVUKXEFCV5MKVV34X5EKZD3EV56NYD3HXQURZEPEXEJXXEPNXSCRVWFNV9NXZCN9XQ6XYEFHVGCXXCMYXYMNSERXFQ5FNS";
        var service = new Uri("https://service.com/api?q=3fc3645b439ce8e7f2553a69e5267081d96dcd340693afabe04be7b0ccd178df");

        Assert.Equal(service, Lnurl.Decode(Published));
        Assert.Equal(service, Lnurl.Decode("lightning:" + Published.ToLowerInvariant()));
        Assert.Equal(Published, Lnurl.Encode(service));
        // Encoding does not check the scheme, but decoding accepts no plain http address for this
        // host.
        Assert.Null(Lnurl.Decode(Lnurl.Encode(new Uri("http://service.com/api"))));
        Assert.Null(Lnurl.Decode("lnurlsim1abc"));
    }
}
