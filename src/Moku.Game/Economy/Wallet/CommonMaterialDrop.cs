using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Something dropped in the scene, which glides to its end point, once it has one, and vanishes there.</summary>
public class CommonMaterialDrop : Behaviour
{
    const float ArrivalDistance = 0.01f;

    public Node? endPos { get; set; }

    /// <summary>Units per second.</summary>
    public float speed { get; set; } = 3;

    /// <summary>Lets a kind of drop prepare itself; its spawner calls it.</summary>
    public virtual void Init() { }

    public void SetTargetPos(Node end) => endPos = end;

    protected override void OnUpdate()
    {
        if (endPos is null)
            return;
        Node.Position = Node.Position.MovedTowards(endPos.Position, speed * Time.Delta);
        if (Node.Position.DistanceTo(endPos.Position) < ArrivalDistance)
            Node.Destroy();
    }
}
