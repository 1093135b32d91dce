/*
 * Seeds a bank in the database, runs one accepted and one refused transaction, and reads the
 * outcome from the account's local data.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>The player's account node.</summary>
public sealed class CloudAccountTests
{
    [Fact]
    public void A_transaction_changes_the_account_only_when_it_says_so_and_keeps_the_save()
    {
        using var game = GameDriver.Launch();
        var account = game.Sdk.CloudAccount;
        var bank = $"users/{game.UserId}/games/{game.Sdk.GameId}/account/bank";
        game.Cloud.DefaultDatabase.Set(bank + "/purchasedProducts", TestJson.ToNode(new
        {
            a = new { productId = "gems", purchasedAt = 9 },
            b = new { productId = "gems", purchasedAt = 5 },
            c = new { productId = "gems" },
            d = new { purchasedAt = 20 },
        }));
        account.SaveDataObject?.SetInt("wins", 2);

        // An assignment yields the assigned value, so 7 > 0 accepts the change. In the next call 8
        // < 0 is false, and the 8 already written to the data must be dropped.
        game.Await(account.RunTransaction(data => (data.Bank.HardCurrency = 7) > 0, ""));
        game.Await(account.RunTransaction(data => (data.Bank.HardCurrency = 8) < 0, ""));

        Assert.Equal((7, 2), (account.LocalData.Bank.HardCurrency, account.SaveDataObject?.OptionalInt("wins")));
        // The entry without a product id still counts and reads as "<null>".
        Assert.Equal(["gems", "gems", "gems", "<null>"], account.LocalData.Bank.PurchasedProducts.GetProductIds());
        // The latest time wins whatever the order, and the entry without a time does no harm.
        Assert.Equal(9, account.LocalData.Bank.PurchasedProducts.LastPurchaseTimestampForProductWithId("gems"));
    }
}
