namespace Zarvo.Kelvo.UI;

/// <summary>Whether a panel opens the hub or slides in above another panel.</summary>
public enum PanelBehaviourType
{
    InitialPanel,
    StackingPanel,
}
