namespace Zarvo.Kelvo.UI;

/// <summary>What a radio button stands for.</summary>
public abstract record RadioButtonData
{
    public abstract string Identifier { get; }
}
