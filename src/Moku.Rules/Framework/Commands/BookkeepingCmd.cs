namespace MokuWorks.Framework;

/// <summary>
/// Marks a command that the game runs of its own accord, as a clock ticks or a box moves, and not for a player's action. It is
/// not followed by a save, and neither the global callback nor the finish actions run after it, so that it never moves the
/// guide on; its effects reach storage with the next save.
/// </summary>
public abstract class BookkeepingCmd : NoSaveCmd;
