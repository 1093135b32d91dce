namespace Zarvo.Kelvo.UI;

/// <summary>Darkens a header's background as a scroll view leaves its top.</summary>
public static class ScrollingHeaderFader
{
    private const float MaxAlpha = 0.9f;
    private const float FadeDistance = 50;

    public static void Bind(this ScrollView scrollView, ScrollingHeaderFaderController controller) =>
        scrollView.ValueChanged += () => controller.SetFadeColor(ColorAt(scrollView));

    internal static Color ColorAt(ScrollView scrollView) =>
        KelvoSwatch.GreyBlack.WithAlpha(MaxAlpha * Easing.Interval(0, FadeDistance, scrollView.Position.Y));
}
