/*
 * Checks the stored form of a bank account and the routes that sell or give away bolts and cubes.
 * xUnit creates the class anew for each case and Dispose ends its app, so every case starts with
 * 2000 bolts and 20 cubes.
 */
using Pellora.LocalServices.Economy;

namespace Pellora.LocalServices.Tests;

public sealed class BankTests : IDisposable
{
    private readonly EconomyApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_node_keeps_xp_as_text_with_its_level_and_balances_within_32_bits()
    {
        _app.Bank.Credit(_app.UserId, bolts: 3_000_000_000, xp: 150);
        // Opening an account that exists must not reset what was credited.
        _app.Bank.Open(_app.UserId);

        // The 3 billion bolts stop at 2147483647, the largest 32-bit integer.
        Assert.Equal(
            """{"avatarSpins":4,"bolts":2147483647,"cubes":20,"level":2,"nextLevelProgress":0.25,"xp":"150"}""",
            _app.Cloud.EconomyDatabase.Get(Bank.PathOf(_app.UserId))?.ToJsonString());
        Assert.Equal(50, _app.Bank.Credit(_app.UserId, xp: 10_000_000).Level);
    }

    [Fact]
    public void A_bolt_pack_is_paid_from_the_real_balance_and_a_repeated_order_is_refused()
    {
        int? Buy(string boltProductId, int currentCubes) =>
            _app.Call("/inventory/cubes-buy-bolts", new { currentCubes, boltProductId }).Status;
        _app.Bank.Credit(_app.UserId, cubes: 30);

        Assert.NotEqual(200, Buy("bolts_1m", 9999));
        Assert.NotEqual(200, Buy("bolts_1m", 50));
        Assert.Equal(200, Buy("bolts_10k", 50));
        // The pack cost 20 cubes, so 30 are left. They would pay for another, but the repeated
        // order still states 50 and is refused.
        Assert.NotEqual(200, Buy("bolts_10k", 50));
        Assert.Equal((12_000, 30), (_app.Account.Bolts, _app.Account.Cubes));
    }

    [Theory]
    [InlineData("/inventory/claim-free-bolts", 1000)]
    [InlineData("/inventory/claim-vip-bolts", 500)]
    public void Free_bolts_come_once_per_cooldown(string path, int amount)
    {
        _app.Call(path);
        // One minute short of four hours is refused, and that attempt does not restart the wait.
        _app.SkipTime(TimeSpan.FromMinutes(239));
        Assert.Equal(429, _app.Call(path).Status);

        _app.SkipTime(TimeSpan.FromMinutes(1));
        _app.Call(path);
        Assert.Equal(2000 + 2 * amount, _app.Account.Bolts);
    }

    [Fact]
    public void An_ad_pays_once_and_five_fill_the_day()
    {
        void Watch(params string[] ads) => Array.ForEach(ads, adId => _app.Call("/inventory/ad-claim-cube", new { adId }));

        // The second "a" pays nothing, "a" to "e" fill the day and "f" is one too many: 20 + 5 =
        // 25.
        Watch("a", "a", "b", "c", "d", "e", "f");
        Assert.Equal(25, _app.Account.Cubes);

        _app.SkipTime(TimeSpan.FromDays(1));
        // "a" stays used up on the next day, so only "g" pays.
        Watch("a", "g");
        Assert.Equal(26, _app.Account.Cubes);
    }
}
