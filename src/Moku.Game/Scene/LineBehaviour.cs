using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A behaviour somewhere inside a line, which knows the line that it belongs to.</summary>
public abstract class LineBehaviour : Behaviour
{
    protected int FactoryId => Root.factoryId;

    protected int LineId => Root.lineId;

    /// <summary>Whether its line is the one that the player is looking at.</summary>
    protected bool IsOnScreen => FactoryInterface.Instance.CurLineId == LineId;

    LinePathRootObj Root => field ??= LinePathRootObj.Of(Node);
}
