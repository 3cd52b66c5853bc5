namespace MokuWorks.Scene;

/// <summary>A point of a line's product path, and the path object that items heading for it ride on.</summary>
public readonly record struct LinePointPath(Node parent, Node targetPos);
