namespace MokuWorks.Framework;

/// <summary>Marks a command that runs too often to be followed by a save; its effects reach storage with the next one.</summary>
public abstract class NoSaveCmd;
