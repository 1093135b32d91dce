/*
 * Parses the instructions once, in the constructor, after the base class has read the settings
 * about the wallet's app. Lines without text are dropped, and unknown words for format or
 * alignment fall back to defaults.
 */
namespace Zarvo.Kelvo.Claim;

/// <summary>Cashing out by pasting an invoice, with the wallet's own instructions for making one.</summary>
public sealed class LnInvoiceMetadata : WalletMetadata
{
    public LnInvoiceMetadata(DataObject data) : base(data)
    {
        InstructionsFormat = ExtractInstructionsFormat(data.OptionalString("instructionsFormat"));
        InstructionsAlignment = ExtractInstructionsAlignment(data.OptionalString("instructionsAlignment"));
        Instructions = [.. (data.OptionalList("instructions") ?? []).Select(line => line.LocalizedText()).Where(line => line != "")];

        var button = data.ChildOrEmpty("instructionsButton");
        // A missing "enabled" counts as off. The title and address then stay null, which makes
        // HasInstructionsButton false.
        if (button.OptionalBool("enabled") != true)
            return;
        InstructionsButtonTitle = button.LocalizedText("title");
        InstructionsUrl = button.OptionalString("url");
    }

    public enum FormatType { Numbered, Plain }

    public enum AlignmentType { Left, Centered }

    public override string WalletType => WalletUtility.WalletType.LnInvoice;
    public FormatType InstructionsFormat { get; }
    public AlignmentType InstructionsAlignment { get; }
    public IReadOnlyList<string> Instructions { get; }
    public string? InstructionsButtonTitle { get; }
    public string? InstructionsUrl { get; }
    /// <summary>
    /// Needs both parts: an enabled button with a title but no address still counts as no button.
    /// </summary>
    public bool HasInstructionsButton => !string.IsNullOrEmpty(InstructionsButtonTitle) && !string.IsNullOrEmpty(InstructionsUrl);

    /// <summary>
    /// Matches the exact word only, so null or "Plain" gives Numbered.
    /// </summary>
    public static FormatType ExtractInstructionsFormat(string? text) => text == "plain" ? FormatType.Plain : FormatType.Numbered;

    public static AlignmentType ExtractInstructionsAlignment(string? text) =>
        text == "centered" ? AlignmentType.Centered : AlignmentType.Left;
}
