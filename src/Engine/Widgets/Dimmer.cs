namespace Pellora.Engine;

/// <summary>Darkens what is behind a dialog and keeps the pointer and the keyboard from reaching it.</summary>
public class Dimmer : Button
{
    public Dimmer()
    {
        Background = App.Theme.Dim;
        CornerRadius = 0;
        ShowsStates = false;
    }
}
