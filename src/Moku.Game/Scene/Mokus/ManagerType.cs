namespace MokuWorks.Scene;

/// <summary>The kind of station that a master speeds up.</summary>
public enum ManagerType
{
    Process,
    Pack,
    Trans,
}
