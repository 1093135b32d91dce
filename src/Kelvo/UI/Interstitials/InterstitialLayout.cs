namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The pieces that the interstitials' views have in common.</summary>
internal static class InterstitialLayout
{
    public static Label Title(string text = "") =>
        new(text, TextStyle.Display) { Name = "title", Align = TextAlign.Center, Fit = TextFit.Balance };

    public static Label Subtitle(string text = "") =>
        new(text) { Name = "subtitle", Align = TextAlign.Center, Fit = TextFit.Balance, Muted = true };

    public static Column Buttons(params Node[] buttons) => new(gap: 12) { Margin = new Insets(Top: 16), Children = buttons };

    /// <summary>A soft light behind the artwork, reaching beyond it.</summary>
    public static Image Glow(Color color, float size = 420) =>
        new("Images/Interstitials/img_glow", size) { Color = color, Anchors = Anchors.Center };

    /// <summary>Fades a node in, and keeps it from taking the second half of a double tap while it cannot be seen.</summary>
    public static void BindReveal(this Node node, ContentsFaderController fader) =>
        node.Bind(fader.Fade, alpha => (node.Alpha, node.Interactable) = (alpha, alpha > 0));
}
