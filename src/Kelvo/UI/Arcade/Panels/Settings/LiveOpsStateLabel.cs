namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A yes-or-no fact in the live-ops viewer, named as the code names it.</summary>
public sealed class LiveOpsStateLabel(string fact) : Label(TextStyle.Caption)
{
    public void Show(bool isTrue) => (Text, Color) = ($"{fact} - {isTrue}", isTrue ? KelvoSwatch.BrandGreen : KelvoSwatch.BrandPink);
}
