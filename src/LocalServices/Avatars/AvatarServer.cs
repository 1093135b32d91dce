/*
 * Serves the inventory routes: starting items, the avatar worn, odds and spins. Worn avatars are
 * in a store table, while owned items are nodes of the economy database, written only by Grant. A
 * spin is paid for through the Bank, then draws one item from each pool and grants it. AvatarShop
 * shares the catalogue, Owned, PayCubes and Grant, so both follow the same rules on payment and
 * ownership.
 */
using Pellora.LocalServices.Economy;

namespace Pellora.LocalServices.Avatars;

/// <summary>Keeps what each player owns and wears, and runs the slot machine.</summary>
public sealed class AvatarServer(LocalCloud cloud) : LocalService(cloud)
{
    public const string Address = Hosts.Economy + "/inventory";

    private readonly Table<Robot> _worn = new(cloud, "avatar");

    /// <summary>
    /// Built on first use and then kept, so the server and the shop work with the same pools.
    /// </summary>
    public AvatarCatalogue Catalogue => field ??= new();

    public override void MapRoutes(Router router)
    {
        router.Post(Address + "/init", Initialise);
        router.Get(Address + "/avatar", call => Reply.Ok(AvatarOf(call.UserId)));
        router.Post(Address + "/avatar", Wear);
        router.Get(Address + "/avatar-probabilities", call => Reply.Ok(OddsFor(call.UserId)));
        router.Post(Address + "/spin-avatar", call =>
        {
            // Debit returns the balance after payment, so adding the price gives the balance
            // before it, which the client must have seen. With 5 spins, Debit returns 4, and 4 + 1
            // must equal the 5 that was sent.
            EnsureSeen(Get<Bank>().Debit(call.UserId, spins: 1).AvatarSpins + 1, call.Body<FreeSpin>().CurrentAvatarSpins);
            return Spin(call.UserId);
        });
        router.Post(Address + "/cubes-spin-avatar", call =>
        {
            PayCubes(call.UserId, Catalogue.Terms.SpinPriceCubes, call.Body<PaidSpin>().CurrentCubes);
            return Spin(call.UserId);
        });
    }

    public Robot? AvatarOf(string userId) => _worn.Find(userId);

    /// <summary>An avatar for a simulated player.</summary>
    public Robot RandomAvatar(Random random) => Catalogue.Assemble(pool => random.Pick(pool.Winnable));

    /// <summary>
    /// A player without an inventory node gets an empty set, not null.
    /// </summary>
    public HashSet<string> Owned(string userId, ItemPool pool) =>
        [.. (EconomyDatabase.Get(InventoryPath(userId, pool))?.AsObject() ?? []).Select(entry => entry.Key)];

    /// <summary>Adds the item to the inventory, unless it is there already, and says which it was.</summary>
    public AvatarItem Grant(string userId, ItemPool pool, AvatarItem item)
    {
        var path = $"{InventoryPath(userId, pool)}/{item.Id}";
        // An item won again is not written, so its stored CreatedAt remains that of the first
        // time.
        if (EconomyDatabase.Exists(path))
            return item with { IsNew = false };

        var acquired = item with { CreatedAt = Now };
        // Stored before IsNew is set, since that flag describes this one grant and belongs only in
        // the reply.
        EconomyDatabase.Set(path, acquired);
        return acquired with { IsNew = true };
    }

    public void PayCubes(string userId, long price, long cubesSeen) =>
        EnsureSeen(Get<Bank>().Debit(userId, cubes: price).Cubes + price, cubesSeen);

    // A balance other than the one the client saw means a repeated or outdated request. The refusal undoes the debit.
    private static void EnsureSeen(long balance, long balanceSeen)
    {
        if (balance != balanceSeen)
            throw new Refusal(409, "The balance has changed.");
    }

    private static string InventoryPath(string userId, ItemPool pool) => $"inventories/{userId}/avatars/{pool.Node}";

    private Reply Initialise(Call call)
    {
        var account = Get<Bank>().Open(call.UserId);
        return Reply.Ok(new Initial(
            new(
                Starters(Catalogue.Bodies, "initialBody"),
                Starters(Catalogue.Screens, "initialScreen"),
                Starters(Catalogue.Palettes, "initialColorPalette")),
            account.Cubes,
            account.AvatarSpins));

        // Index counts from 0 and the keys from 1: the three bodies become initialBody1 to
        // initialBody3, and the only starter screen initialScreen1.
        Dictionary<string, AvatarItem> Starters(ItemPool pool, string key) =>
            Catalogue.Starters(pool).Index().ToDictionary(starter => key + (starter.Index + 1), starter => starter.Item);
    }

    private Reply Wear(Call call)
    {
        var choice = call.Body<Choice>();
        // All three parts are checked before anything is stored, so one refused item leaves the
        // worn avatar as it was.
        var robot = new Robot(
            Wearable(Catalogue.Bodies, choice.BodyId),
            Wearable(Catalogue.Screens, choice.ScreenId),
            Wearable(Catalogue.Palettes, choice.ColorPaletteId));
        _worn.Put(call.UserId, robot, owner: call.UserId);
        return Reply.Ok(robot);

        // An id found in no pool gets the same refusal as an item that is not owned. Find also
        // covers premium items, which can be worn once bought.
        AvatarItem Wearable(ItemPool pool, string id) =>
            pool.Find(id) is { } item && (Catalogue.Starters(pool).Contains(item) || Owned(call.UserId, pool).Contains(id))
                ? item
                : throw new Refusal(403, "Only owned items can be worn.");
    }

    private Reply Spin(string userId)
    {
        // Grant runs for each pool, so the reply tells for each of the three items whether it is
        // new.
        var won = Catalogue.Assemble(pool => Grant(userId, pool, pool.Draw(App.Random)));

        // Without an avatar the client offers no way to choose one, so the first win must not wait for the client to post it.
        if (!_worn.Contains(userId))
            _worn.Put(userId, won, owner: userId);
        return Reply.Ok(won);
    }

    /// <summary>
    /// Totals and chances cover only what a spin can win, not the shop's premium items. ChanceOfNew
    /// subtracts the share of each owned item: if a rarity with odds 0.6 has 3 items and one is
    /// owned, 1 - 0.6 / 3 leaves 0.8.
    /// </summary>
    private Odds OddsFor(string userId) => new(
        Catalogue.Bodies.Winnable.Length,
        Catalogue.Screens.Winnable.Length,
        Catalogue.Palettes.Winnable.Length,
        Catalogue.Bodies.Odds,
        Catalogue.Screens.Odds,
        Catalogue.Palettes.Odds,
        Catalogue.Bodies.ChanceOfNew(Owned(userId, Catalogue.Bodies)),
        Catalogue.Screens.ChanceOfNew(Owned(userId, Catalogue.Screens)),
        Catalogue.Palettes.ChanceOfNew(Owned(userId, Catalogue.Palettes)));

    internal sealed record Choice(string BodyId, string ScreenId, string ColorPaletteId);

    internal sealed record FreeSpin(long CurrentAvatarSpins);

    internal sealed record PaidSpin(long CurrentCubes);

    internal sealed record Odds(
        int TotalNumberOfBodies,
        int TotalNumberOfScreens,
        int TotalNumberOfColorPalettes,
        Dictionary<string, double> BodyProbability,
        Dictionary<string, double> ScreenProbability,
        Dictionary<string, double> ColorPaletteProbability,
        double NewBodyProbability,
        double NewScreenProbability,
        double NewColorPaletteProbability);

    internal sealed record Initial(StarterItems Avatars, int InitialCubes, int InitialAvatarSpins);

    internal sealed record StarterItems(
        Dictionary<string, AvatarItem> Bodies, Dictionary<string, AvatarItem> Screens, Dictionary<string, AvatarItem> ColorPalettes);
}
