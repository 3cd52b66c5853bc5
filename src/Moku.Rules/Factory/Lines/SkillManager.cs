/*
 * Turns skill start and stop messages into flags and speed factors that other code reads, such as
 * LineSpeedManager for trucks. Init must run before the messages have any effect here. The
 * process, transport and pack skills assign fixed factors, while the global skill multiplies
 * whatever factors it finds; a factor of 1 means normal speed.
 */
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The speed factors of the skills that act on all lines at once. A stop resets its factors whatever else still runs.</summary>
public sealed class SkillManager : Singleton<SkillManager>
{
    const float ProcessSkillSpeed = 1.5f;
    const float TransSkillTruckSpeed = 5;
    const float TransSkillPorterSpeed = 2;
    const float PackSkillSpeed = 2;

    public float TransSpeed { get; private set; } = 1;
    public float TransWorkerSpeed { get; private set; } = 1;
    public float ProductMoveSpeed { get; private set; } = 1;
    public float ProcessSpeed { get; private set; } = 1;
    public bool IsInPackSkill { get; private set; }
    public bool IsInTransSkill { get; private set; }
    public bool IsInProcessSkill { get; private set; }
    // The game's own name, misspelling included: keep it.
    public bool IsInGlobakSkill { get; private set; }

    public void Init()
    {
        Follow(MsgType.START_PROCESS_SKILL, MsgType.STOP_PROCESS_SKILL, SetProcessSkill);
        Follow(MsgType.START_TRANS_SKILL, MsgType.STOP_TRANS_SKILL, SetTransSkill);
        Follow(MsgType.START_PACK_SKILL, MsgType.STOP_PACK_SKILL, SetPackSkill);
        Follow(MsgType.START_GLOBAL_SKILL, MsgType.STOP_GLOBAL_SKILL, SetGlobalSkill);
    }

    /// <summary>
    /// Both messages lead to one setter, so the flag and its factors change together.
    /// </summary>
    static void Follow(MsgType start, MsgType stop, Action<bool> setRunning)
    {
        MsgCenter.Instance.Register(start, () => setRunning(true));
        MsgCenter.Instance.Register(stop, () => setRunning(false));
    }

    void SetProcessSkill(bool running)
    {
        IsInProcessSkill = running;
        ProcessSpeed = running ? ProcessSkillSpeed : 1;
    }

    void SetTransSkill(bool running)
    {
        IsInTransSkill = running;
        TransSpeed = running ? TransSkillTruckSpeed : 1;
        TransWorkerSpeed = running ? TransSkillPorterSpeed : 1;
    }

    /// <summary>
    /// This skill acts through the product movement factor; there is no separate pack factor.
    /// </summary>
    void SetPackSkill(bool running)
    {
        IsInPackSkill = running;
        ProductMoveSpeed = running ? PackSkillSpeed : 1;
    }

    void SetGlobalSkill(bool running)
    {
        // A start builds on the present value: a truck factor of 5 becomes 5 *
        // FeverSpeedMultiPara, and an idle 1 becomes the multiplier itself.
        float Apply(float factor) => running ? factor * GlobalConfig.FeverSpeedMultiPara : 1;

        IsInGlobakSkill = running;
        // This call comes after the flag has changed but before the factors do, so the factors
        // still hold their earlier values while it runs.
        FactoryInterface.Instance.MeasureEarnAnew(rushStarts: running);
        TransSpeed = Apply(TransSpeed);
        TransWorkerSpeed = Apply(TransWorkerSpeed);
        ProductMoveSpeed = Apply(ProductMoveSpeed);
        ProcessSpeed = Apply(ProcessSpeed);
        // Sent last, so that a listener reading this class finds the flag and all four factors
        // already updated.
        MsgCenter.Instance.Send(running ? MsgType.ON_HANDLE_GLOBDL_SKILL_START : MsgType.ON_HANDLE_GLOBDL_SKILL_STOP);
    }
}
