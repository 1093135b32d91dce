namespace Pellora.Engine;

/// <summary>A host without a desktop, which only remembers what it was asked.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void Wake()
    {
    }
}
