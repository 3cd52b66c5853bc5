using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>The scene of an extra factory: its one line.</summary>
[Scene(SceneNames.FbFactory)]
public sealed class FbFactoryScene : Behaviour
{
    /// <summary>The extra factory that the scene shows when it loads; its id is also that of its line.</summary>
    public static int lineId { get => Trip.Instance.Destination; set => Trip.Instance.Destination = value; }

    public static int factoryId => lineId;

    /// <summary>The main factory that the player left for an extra factory or a theme line; 0 when none.</summary>
    public static int ReturnFactoryId { get => Trip.Instance.Origin; set => Trip.Instance.Origin = value; }

    /// <summary>Ends the visit, and gives the main factory to go back to.</summary>
    public static int TakeReturnFactoryId()
    {
        var origin = ReturnFactoryId != 0 ? ReturnFactoryId : FactoryModel.Instance.NowFactoryId;
        ReturnFactoryId = 0;
        return origin;
    }

    protected override Node Layout()
    {
        var top = new Node("top");
        return new Node("", top, new CameraController { top = top });
    }

    protected override void OnCreate()
    {
        FactoryInterface.Instance.SetCurLineData(factoryId, lineId);
        FactoryInterface.Instance.NoteFactoryEntered(factoryId);
    }

    // Its line stands still while the player is elsewhere, as a factory's lines do.
    protected override void OnDestroy() => FactoryInterface.Instance.NoteFactoryLeft(factoryId);

    protected override void OnStart()
    {
        FactoryInterface.Instance.ResetTruckTarget();
        AudioManager.Instance.PlayMusic(AudioManager.MusicFolder + FactoryTable.Instance[factoryId].BgMusic);
        MainPanel.Open().lineCountOnShow = 1;
        MsgCenter.Instance.Send(MsgType.GOLD_CHANGED);
        Templates.Instantiate<LinePrefab>(LinePrefab.TemplatePrefix + lineId).Init(factoryId, lineId, isFb: true);
        MsgCenter.Instance.Send(MsgType.FB_CHANGE_LINE_VIEW, new LineRef(factoryId, factoryId));
        NextFrame(() => LineInfoTip.Instance.Play());
    }

    /// <summary>What must outlast the scene loads of a visit.</summary>
    sealed class Trip : Singleton<Trip>
    {
        public int Origin { get; set; }
        public int Destination { get; set; }
    }
}
