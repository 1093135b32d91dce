/*
 * Keeps each player's balances in the economy database and derives level and progress from the XP.
 * Credit and Debit check their amounts and meet in Change, which opens the bank, computes the new
 * balances and writes them together. Stored values may be missing, which is why StoredBank is
 * nullable throughout, while BankAccount is the completed form that callers receive.
 */
using System.Globalization;

namespace Pellora.LocalServices.Economy;

/// <summary>The one place where a player's bolts, cubes, avatar spins and XP change.</summary>
public sealed class Bank(LocalCloud cloud) : LocalService(cloud)
{
    public static string PathOf(string userId) => $"inventories/{userId}/bank";

    /// <summary>Gives a bank the opening balance of whatever it lacks, so it may be called at any time.</summary>
    public BankAccount Open(string userId)
    {
        var stored = Stored(userId);
        // A complete bank is returned without a write.
        if (stored is { Bolts: not null, Cubes: not null, AvatarSpins: not null, Xp: not null })
            return Read(userId);

        var opening = Seed.Load<StoredBank>("Economy/opening-balance");
        var filled =
            new StoredBank(stored.Bolts ?? opening.Bolts, stored.Cubes ?? opening.Cubes, stored.AvatarSpins ?? opening.AvatarSpins);
        // Existing values win: a bank with just 50 bolts keeps them and gains the opening cubes
        // and spins. XP is not taken from the opening balance; if missing, it becomes 0.
        return Write(userId, AccountOf(filled with { Xp = stored.Xp }));
    }

    /// <summary>
    /// Writes nothing, and shows a missing balance as 0 instead of the opening one.
    /// </summary>
    public BankAccount Read(string userId) => AccountOf(Stored(userId));

    public BankAccount Credit(string userId, long bolts = 0, long cubes = 0, long spins = 0, long xp = 0)
    {
        // The smallest of the four is negative exactly when at least one is, so a credit can never
        // take anything away.
        ArgumentOutOfRangeException.ThrowIfNegative(Math.Min(Math.Min(bolts, cubes), Math.Min(spins, xp)), "amount");
        return Change(userId, bolts, cubes, spins, xp);
    }

    /// <exception cref="Refusal">The player does not have that much.</exception>
    public BankAccount Debit(string userId, long bolts = 0, long cubes = 0, long spins = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Math.Min(Math.Min(bolts, cubes), spins), "amount");
        return Change(userId, -bolts, -cubes, -spins, 0);
    }

    // The game reads balances as 32-bit numbers, and could not start with a larger one.
    private static int Balance(long amount, string currency) =>
        amount < 0 ? throw new Refusal(402, $"Not enough {currency}.") : (int)Math.Min(amount, int.MaxValue);

    private BankAccount Change(string userId, long bolts, long cubes, long spins, long xp)
    {
        // Opening first lets a new player spend from the opening balance.
        var before = Open(userId);
        // All balances are checked before the write, so a refusal for one currency leaves the
        // others as they were. The sums are 64-bit and cannot wrap before Balance caps them:
        // 2,147,483,600 plus 100 becomes 2,147,483,647.
        return Write(userId, AccountOf(new StoredBank(
            Balance(before.Bolts + bolts, "bolts"),
            Balance(before.Cubes + cubes, "cubes"),
            Balance(before.AvatarSpins + spins, "spins"),
            (before.Xp + xp).ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// A player without a bank gets one with all values null, so missing and partly filled banks
    /// take the same path.
    /// </summary>
    private StoredBank Stored(string userId) => EconomyDatabase.Get<StoredBank>(PathOf(userId)) ?? new();

    private BankAccount AccountOf(StoredBank stored)
    {
        var xp = long.Parse(stored.Xp ?? "0", CultureInfo.InvariantCulture);
        // Level and progress are recomputed, never read back. With levels starting at 0, 100 and
        // 300 XP, 150 XP is level 2 with progress 0.25.
        var (level, progress) = Get<EconomyServer>().Config.LevelOf(xp);
        return new(stored.Bolts ?? 0, stored.Cubes ?? 0, stored.AvatarSpins ?? 0, xp, level, progress);
    }

    private BankAccount Write(string userId, BankAccount account)
    {
        var xp = account.Xp.ToString(CultureInfo.InvariantCulture);
        // An update, not a set: EconomyServer keeps claim times and watched ads under this same
        // path, and they have to survive a change of balance.
        EconomyDatabase.Update(
            PathOf(userId), new WrittenBank(account.Bolts, account.Cubes, account.AvatarSpins, xp, account.Level, account.NextLevelProgress));
        return account;
    }

    // The game expects the XP as text.
    internal sealed record WrittenBank(int Bolts, int Cubes, int AvatarSpins, string Xp, int Level, double NextLevelProgress);

    internal sealed record StoredBank(int? Bolts = null, int? Cubes = null, int? AvatarSpins = null, string? Xp = null);
}

/// <summary>A player's balances.</summary>
public sealed record BankAccount(int Bolts, int Cubes, int AvatarSpins, long Xp, int Level, double NextLevelProgress);
