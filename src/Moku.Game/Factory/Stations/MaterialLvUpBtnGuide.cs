using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>
/// Points at the material station's button while a player who has been through the tutorial has never raised it. It goes on from the
/// foreman's word to raise it, so it counts as the guide's own pointer.
/// </summary>
public sealed class MaterialLvUpBtnGuide : Behaviour
{
    const int FirstLineId = 1001;
    const int LastOpeningGuideId = 1005;

    readonly BouncingHint tips = new("点击升级", -10);

    protected override Node Layout() => tips;

    protected override void OnStart()
    {
        GuideView.Instance.RegisterPointer(tips.Tip);
        Check();
        Listen(MsgType.CLOSE_GUIDE, Check);
        Listen(MsgType.MATERYAL_LV_UP, () => tips.IsShown = false);
    }

    void Check()
    {
        var lv = FactoryModel.Instance.GetMaterialStationLv(FactoryTable.Instance.GetFactoryId(FirstLineId), FirstLineId);
        if (lv == 1 && RecordModel.Instance.GuideId > LastOpeningGuideId)
            tips.IsShown = true;
    }
}
