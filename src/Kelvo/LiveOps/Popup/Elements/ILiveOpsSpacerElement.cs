namespace Zarvo.Kelvo.LiveOps;

/// <summary>A gap of a given height.</summary>
public interface ILiveOpsSpacerElement : ILiveOpsPopupElement
{
    int Height { get; }
}
