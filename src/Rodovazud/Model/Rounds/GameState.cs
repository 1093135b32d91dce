namespace Rodovazud.Model;

/// <summary>The stages of a round, from the deal to the win popup.</summary>
public enum GameState { Init, InProgress, AutoFinish, EndingAnimation, Finished }
