using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The place of one firecracker, which carries no character.</summary>
public sealed class FirecrackerUI() : SpringSlot("cracker", new Vector2(24, 44), Kit.Text());
