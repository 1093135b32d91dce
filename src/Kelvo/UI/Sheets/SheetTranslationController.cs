namespace Zarvo.Kelvo.UI;

/// <summary>How far a sheet has slid up: 0 is below the screen's edge, 1 is on it.</summary>
public sealed class SheetTranslationController(AnimationController animation, float sheetOffset)
{
    public IObservable<float> Translation => animation.Eased(Easing.Quintic.InOut, 0, 0.6f);

    public float SheetOffset => sheetOffset;
}
