namespace MokuWorks.Framework;

/// <summary>The saved state of one model.</summary>
public abstract class IModelData;
