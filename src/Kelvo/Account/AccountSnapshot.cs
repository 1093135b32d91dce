/*
 * Gives observers a view of an account without setters: the hard currency is copied as a number
 * when the record is built, while questions about purchases are passed on to that same account's
 * PurchasedProductsData.
 */
namespace Zarvo.Kelvo.Account;

/// <summary>What subscribers are told on every change of the account.</summary>
public sealed record AccountSnapshot(BankSnapshot Bank)
{
    public AccountSnapshot(AccountData account) : this(new BankSnapshot(account.Bank.HardCurrency, new(account.Bank.PurchasedProducts)))
    {
    }
}

public sealed record BankSnapshot(int HardCurrency, PurchasedProductsSnapshot PurchasedProducts);

public sealed class PurchasedProductsSnapshot(PurchasedProductsData data)
{
    public bool ContainsProductWithId(string id) => data.ContainsProductWithId(id);

    public long? LastPurchaseTimestampForProductWithId(string id) => data.LastPurchaseTimestampForProductWithId(id);
}
