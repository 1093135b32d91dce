namespace Rodovazud.Model;

/// <summary>What all the rounds of a run share.</summary>
public sealed record RoundSurroundings(
    GameSave GameSave, PopupController PopupController, PositionHolder TicketIconPositionHolder, Ticker OneSecondTicker);
