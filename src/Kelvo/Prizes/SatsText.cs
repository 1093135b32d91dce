namespace Zarvo.Kelvo.Prizes;

/// <summary>An amount of sats in words. Every family of keys has a "one_sat" and a "sats_amount" text.</summary>
public static class SatsText
{
    public static string For(string keyPrefix, long amount) => amount == 1
        ? KelvoStrings.Get(keyPrefix + "one_sat")
        : KelvoStrings.Get(keyPrefix + "sats_amount", ("satsAmount", amount.Grouped()));
}
