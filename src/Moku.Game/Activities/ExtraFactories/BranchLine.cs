using MokuWorks.Factory;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>An extra factory or a theme line, as their common list sees it.</summary>
public readonly record struct BranchLine(int Id, FbLineType Type)
{
    /// <summary>The extra factories, then the theme lines.</summary>
    public static IEnumerable<BranchLine> All => GlobalConfig.FbFactoryIds.Select(id => new BranchLine(id, FbLineType.Normal))
        .Concat(IpLineTable.Instance.GetTB().Select(row => new BranchLine(row.Id, FbLineType.Ip)));

    public bool IsIpLine => Type == FbLineType.Ip;

    public bool IsUnlock => FactoryInterface.Instance.IsUnlockFb(Id, Type);

    public bool IsUnvisited => IsUnlock && !(IsIpLine ? RecordModel.Instance.GetIpFbEnter(Id) : RecordModel.Instance.GetFbEnter(Id));

    /// <summary>Whether diamonds can buy it now; a theme line is sold only in its activity's shop.</summary>
    public bool CanUnlock => !IsIpLine && (GameManager.Instance.IsDebugMode || FbFactoryModel.Instance.GetUnlockProgressInfo(Id).IsMet);

    public string Name => IsIpLine ? IpLineTable.Instance[Id].Name : LineTable.Instance[Id].Name;

    public string Bg => IsIpLine ? IpLineTable.Instance[Id].Bg : FbFactoryTable.Instance[Id].Bg;

    public string GetConditionInfo()
    {
        if (IsIpLine)
            return IpLineInterface.GetActivity(Id).Name + "活动兑换";
        var (text, current, target) = FbFactoryModel.Instance.GetUnlockProgressInfo(Id);
        return $"{text}    {Math.Min(current, target)}/{target}";
    }

    public int GetUnlockDiamond() => FbFactoryTable.Instance[Id].UnlockCost;

    public string GetBuildProgressInfo() => $"建设程度: {GetBuildPercent()}%";

    public int GetBuildPercent() => IsIpLine
        ? 100 * IpLineModel.Instance.GetUnlockProgress(Id) / IpLineInterface.GetAllItemCount(Id)
        : 100 * FbLineTaskModel.Instance.GetFinishedTaskCount(Id) / LineTaskTable.Instance.GetLineTaskCount(Id);
}
