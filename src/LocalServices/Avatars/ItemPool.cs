namespace Pellora.LocalServices.Avatars;

/// <summary>All items of one kind: those that a spin can win, and those that only the shop has.</summary>
/// <param name="Node">The kind's key in a player's inventory.</param>
/// <param name="Odds">The chance of each rarity. Within a rarity all items are equally likely.</param>
public sealed record ItemPool(string Node, AvatarItem[] Winnable, AvatarItem[] Premium, Dictionary<string, double> Odds)
{
    public AvatarItem? Find(string id) => Winnable.Concat(Premium).FirstOrDefault(item => item.Id == id);

    public AvatarItem Draw(Random random)
    {
        var roll = random.NextDouble();
        var rarity = Odds.Keys.FirstOrDefault(rarity => (roll -= Odds[rarity]) < 0) ?? Odds.Keys.First();
        return random.Pick(OfRarity(rarity));
    }

    public double ChanceOfNew(IReadOnlySet<string> owned) =>
        1 - Winnable.Where(item => owned.Contains(item.Id)).Sum(item => Odds[item.Rarity] / OfRarity(item.Rarity).Length) is var chance
        && chance > 1e-9 ? chance : 0;

    public AvatarItem[] OfRarity(string rarity) => Array.FindAll(Winnable, item => item.Rarity == rarity);
}
