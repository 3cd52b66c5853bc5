namespace MokuWorks.Ui;

/// <summary>Marks an arrow that points at what to tap where its picture is not the hand or the pointer, for the tools that count them.</summary>
public sealed class TapHint : Component;
