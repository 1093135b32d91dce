namespace Rodovazud.Logic;

/// <summary>How far the request for a card's face has come. It never goes back.</summary>
public enum CardDisclosureStatus { None, Pending, InProgress, Completed }
