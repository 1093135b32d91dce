namespace Rodovazud.UI;

/// <summary>Makes the commonest elements of a popup from keys of the game's string table.</summary>
public static class ElementsFactory
{
    public static EmptyElementView Space(int height) => new(height);

    public static TitleElementView Title(string key) => new(GameStrings.Get(key));

    public static TitleCloseElementView TitleClose(string key, Action onClose) => new(new(GameStrings.Get(key), onClose));

    public static TitleCloseElementView TitleBack(string key, Action onBack) => new(new(GameStrings.Get(key), onBack), isBack: true);

    public static TextElementView Text(string key) => new(GameStrings.Get(key));

    public static ButtonElementView PrimaryButton(string key, Action onClick) =>
        new(new(GameStrings.Get(key), onClick, ButtonStyle.Primary));

    public static ButtonElementView SecondaryButton(string key, Action onClick) =>
        new(new(GameStrings.Get(key), onClick, ButtonStyle.Secondary));

    public static DoubleButtonElementView DoubleButton(string leftKey, Action onLeft, string rightKey, Action onRight) =>
        new(new(onLeft, onRight, GameStrings.Get(leftKey), GameStrings.Get(rightKey)));
}
