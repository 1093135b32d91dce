namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The shape of every card of the store: a band for badges, a picture, an amount and a button.</summary>
public abstract class StoreItem : Column
{
    protected StoreItem(string currency, Color glow) : base(gap: 4)
    {
        Background = Fill.Radial(glow, KelvoSwatch.Grey90, centerFromTop: 0.34f, radius: 0.55f);
        CornerRadius = InterfaceConstants.Margin;
        Padding = 8;
        Children =
        [
            Badges,
            Picture,
            new Row(gap: 4) { ContentHAlign = HAlign.Center, Children = [new Image(currency, size: 18), Amount] },
            Button,
        ];
    }

    /// <summary>Badges lie over one another, in the middle of the band.</summary>
    protected Node Badges { get; } = new() { Height = 22, ContentHAlign = HAlign.Center };

    protected Image Picture { get; } = new() { Height = 68 };

    protected Label Amount { get; } = new() { Bold = true, Fit = TextFit.Shrink };

    protected PillButton Button { get; } = new() { Height = 36, Padding = Insets.Symmetric(horizontal: 8), Margin = new Insets(Top: 4) };

    protected Pill AddBadge(Color color, string text = "") =>
        Badges.Add(new Pill(text) { Background = color, Padding = Insets.Symmetric(horizontal: 6) });

    /// <summary>A badge for the time until the card's gift comes again.</summary>
    protected Pill AddLockBadge()
    {
        var badge = AddBadge(KelvoSwatch.Grey80);
        badge.Insert(0, new Icon("lock") { Width = 12, Height = 12 });
        return badge;
    }
}
