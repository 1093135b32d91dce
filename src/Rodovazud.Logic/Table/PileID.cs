/*
 * The order here is the order of PileIDHandler's codes, which it indexes by number.
 */
namespace Rodovazud.Logic;

/// <summary>The thirteen piles.</summary>
public enum PileID
{
    Foundation_01, Foundation_02, Foundation_03, Foundation_04,
    Tableau_01, Tableau_02, Tableau_03, Tableau_04, Tableau_05, Tableau_06, Tableau_07,
    Waste,
    Deck,
}
