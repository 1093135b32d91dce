namespace Zarvo.Kelvo.LiveOps;

/// <summary>A text whose "{{timeRemaining}}" counts down to the end of the current offer.</summary>
public interface ILiveOpsOfferCountdownTextElement : ILiveOpsLabelElement;
