namespace MokuWorks.Factory;

/// <summary>The levels of the material stations.</summary>
public sealed class MaterialStationLvTable : StationLvTable<MaterialStationLvTable, MaterialStationLvTableItem>;

/// <summary>One level of a material station.</summary>
public sealed class MaterialStationLvTableItem : StationLvTableItem;
