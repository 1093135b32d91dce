namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A duel's entry fee after its caption.</summary>
public sealed class EntryFeeLine : Row
{
    public EntryFeeLine(string caption, long entryFee) : base(gap: 8)
    {
        Name = "entry_fee";
        ContentHAlign = HAlign.Center;
        Children = [new Label(caption) { Muted = true }, Amount.Bolts().Show(entryFee)];
    }
}
