namespace MokuWorks.Factory;

/// <summary>
/// How long the rush and a station master's skill run, and how long each then rests. The rush's bar holds the share of its run
/// that is left, and it rests from its end; a master's skill rests from the tap.
/// </summary>
public static class SkillTiming
{
    public const float RushSeconds = GlobalConfig.FeverDurationTime;
    public const float RushRestSeconds = GlobalConfig.FeverCoolDownTime;
    public const int MasterSkillSeconds = GlobalConfig.MasterSkillDurationTime;
    public const int MasterRestSeconds = GlobalConfig.MasterSkillCoolDownTime;

    /// <summary>The share of the rush's run left once <paramref name="seconds"/> more have passed; the bar stops it at 0.</summary>
    public static float RushShareLeft(float share, float seconds) => share - seconds / RushSeconds;
}
