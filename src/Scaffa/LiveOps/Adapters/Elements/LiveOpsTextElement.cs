using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published text.</summary>
public sealed class LiveOpsTextElement(TextElement document) : LiveOpsLabelElement("Text Element", document), ILiveOpsTextElement;
