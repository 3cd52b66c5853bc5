using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>Holds a loading text for laying out screens by eye; it does nothing by itself.</summary>
public sealed class UIDesign : Behaviour
{
    public Label? loadText;
}
