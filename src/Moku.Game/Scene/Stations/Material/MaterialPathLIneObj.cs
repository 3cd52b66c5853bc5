namespace MokuWorks.Scene;

/// <summary>The head of a line: the material block with its level-up button and its manager's slot.</summary>
public sealed partial class MaterialPathLIneObj(int lineId) : LinePathObj
{
    readonly int materialId = LineTable.Instance[lineId].MaterialStation;

    LinePrefab Line => LinePrefab.Of(Node);

    public void CreateStation(LinePrefab line)
    {
        Templates.Instantiate<MaterialBlock>(MaterialBlock.TemplatePrefix + materialId, Node, Node.ToWorld(LineSpots.MaterialMoku));
    }

    protected override Node Layout()
    {
        var art = new LineArt(lineId);
        var stock = lineId == MaterialBlock1018Ani1.TeaLine
            ? new MaterialBlock1018Ani1(art.Prop(0)).Node
            : LineArt.Stock(MaterialStationTable.Instance[materialId].ProductId);
        return new Node("", stock.At(-2.15f, -7.5f), targetPos.At(0, LineSpots.HeadEnd));
    }
}
