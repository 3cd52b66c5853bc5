namespace MokuWorks.Activities;

/// <summary>What a cell of the extra-factory list stands for: an extra factory or a theme line.</summary>
public enum FbLineType
{
    Normal,
    Ip,
}
