namespace Rodovazud.Logic;

/// <summary>What this device knows about the face of one card of the deal.</summary>
public sealed class CardDisclosure
{
    public CardID? cardID { get; set; }
    public CardDisclosureStatus disclosureStatus { get; set; }

    internal void MarkPending()
    {
        if (disclosureStatus == CardDisclosureStatus.None)
            disclosureStatus = CardDisclosureStatus.Pending;
    }
}
