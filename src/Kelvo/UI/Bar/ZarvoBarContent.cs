namespace Zarvo.Kelvo.UI;

/// <summary>Says which bar suits the round on the table.</summary>
public abstract class ZarvoBarContent;
