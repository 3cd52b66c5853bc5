namespace MokuWorks.Engine;

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class MemoryShell : IShell
{
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedPages { get; } = [];

    public bool OpenPage(Uri address)
    {
        OpenedPages.Add(address);
        return true;
    }
}
