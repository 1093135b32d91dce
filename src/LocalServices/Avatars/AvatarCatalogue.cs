namespace Pellora.LocalServices.Avatars;

/// <summary>What there is to win and buy. The winnable items are the very catalogue that the slot machine's reels show.</summary>
public sealed class AvatarCatalogue
{
    public AvatarCatalogue()
    {
        var shipped = ServerJson.Parse<ShippedItems>(App.Resources.Text("Avatar/Data/generated_data"));
        Bodies = new("bodies", shipped.Bodies, [], Terms.Odds);
        Screens = new("screens", shipped.Screens, Terms.Screens, Terms.Odds);
        Palettes = new("colorPalettes", shipped.ColorPalettes, Terms.ColorPalettes, Terms.Odds);
    }

    public AvatarSeed Terms { get; } = Seed.Load<AvatarSeed>("avatars");
    public ItemPool Bodies { get; }
    public ItemPool Screens { get; }
    public ItemPool Palettes { get; }

    /// <summary>The first items of each kind, which anyone may wear without owning them.</summary>
    public AvatarItem[] Starters(ItemPool pool) => pool.Winnable[..(pool == Screens ? 1 : 3)];

    /// <summary>An avatar with one item chosen from each pool.</summary>
    public Robot Assemble(Func<ItemPool, AvatarItem> choose) => new(choose(Bodies), choose(Screens), choose(Palettes));

    internal sealed record ShippedItems(AvatarItem[] Bodies, AvatarItem[] Screens, AvatarItem[] ColorPalettes);
}
