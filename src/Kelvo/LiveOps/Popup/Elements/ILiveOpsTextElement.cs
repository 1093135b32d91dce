namespace Zarvo.Kelvo.LiveOps;

/// <summary>A fixed text.</summary>
public interface ILiveOpsTextElement : ILiveOpsLabelElement;
