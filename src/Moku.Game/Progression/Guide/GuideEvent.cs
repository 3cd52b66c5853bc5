/*
 * Maps event names from the tutorial's steps to actions such as placing arrows or moving the
 * camera. Do starts a step's event, and whatever must be undone or done afterwards is stored under
 * the step's id with OnClose. DoCloseEvent runs that when the step finishes, so both calls must
 * use the same id.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Progression;

/// <summary>What a step may set off when it starts, and undo or follow up when it finishes.</summary>
public sealed class GuideEvent : Singleton<GuideEvent>
{
    /// <summary>Seen from the very bottom, the porter's arrow would be behind the task board.</summary>
    const float YardAboveBottom = 2;

    static readonly Vector2 MokuArrowPosition = new(0, 2);
    static readonly Vector2 ProductArrowPosition = new(0, 0.5f);

    readonly Dictionary<int, Action> eventDict = [];

    /// <summary>Runs the event of a name; an empty name means none.</summary>
    public static void Do(int guideId, string dialogEvent, Action? cb)
    {
        if (Find(dialogEvent) is { } run)
            run(guideId, cb);
        else if (dialogEvent.Length > 0)
            Log.Info("没有获取到相应的函数 " + dialogEvent);
    }

    public static void DoCloseEvent(int guideId)
    {
        // Removed before it runs, so a second close of the same step does nothing.
        if (Instance.eventDict.Remove(guideId, out var close))
            close();
    }

    /// <summary>
    /// Names must match the methods exactly; an unknown one gives null, which Do only logs.
    /// </summary>
    public static Action<int, Action?>? Find(string name) => name switch
    {
        nameof(ShowMaterial1001Arrow) => ShowMaterial1001Arrow,
        nameof(ShowFirstProductArrow) => ShowFirstProductArrow,
        nameof(ShowHamalMokuArrow) => ShowHamalMokuArrow,
        nameof(CameraMoveToTop) => CameraMoveToTop,
        nameof(ShowNotice) => ShowNotice,
        _ => null,
    };

    static void ShowMaterial1001Arrow(int guideId, Action? cb) => _AddMokuArrow(guideId, "MaterialMoku1001");

    static void ShowFirstProductArrow(int guideId, Action? cb)
    {
        MsgCenter.Instance.Register<Node>(MsgType.MAKE_PRODUCT, OnMakeProduct);
        // Stops listening when the step closes, so that later products get no arrow.
        OnClose(guideId, () => MsgCenter.Instance.Remove<Node>(MsgType.MAKE_PRODUCT, OnMakeProduct));
    }

    static void ShowHamalMokuArrow(int guideId, Action? cb)
    {
        // The arrows are added in the camera's callback rather than at once; without a scene
        // camera neither appears.
        GuideManager.SceneCamera?.MoveToBottom(AddArrows, YardAboveBottom);

        void AddArrows()
        {
            _AddMokuArrow(guideId, "Harmal1");
            _AddMokuArrow(guideId, "BikeMoku1");
        }
    }

    /// <summary>
    /// The one event here that passes cb on; the others leave it uncalled.
    /// </summary>
    static void CameraMoveToTop(int guideId, Action? cb) => GuideManager.SceneCamera?.MoveToTop(cb);

    static void ShowNotice(int guideId, Action? cb)
    {
        Log.Info("注册 公告");
        // The notice waits for the step to close, and is marked as seen before the panel is asked
        // to show.
        OnClose(guideId, () =>
        {
            Log.Info("执行公告");
            CommandManager.Instance.Execute(new SeeNoticeCmd(), 0);
            NoticePanel.ShowIfNew();
        });
    }

    static void OnMakeProduct(Node product) => Templates.Instantiate(GuideObjectArrow.StaticTemplate, product).At(ProductArrowPosition);

    static void _AddMokuArrow(int guideId, string tag)
    {
        // If no area carries the tag, no arrow is made and nothing is stored for closing.
        if (GuideView.Instance.GetGuideArea(tag) is { } moku)
            OnClose(guideId, Templates.Instantiate(GuideObjectArrow.BobbingTemplate, moku).At(MokuArrowPosition).Destroy);
    }

    /// <summary>
    /// Adds to the step's earlier actions instead of replacing them: ShowHamalMokuArrow can store
    /// two arrows under one id, and closing destroys both. For the first action the stored value is
    /// null, and null plus an action is that action.
    /// </summary>
    static void OnClose(int guideId, Action action) => Instance.eventDict[guideId] = Instance.eventDict.GetValueOrDefault(guideId) + action;
}
