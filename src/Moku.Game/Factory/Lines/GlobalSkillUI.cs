using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The rush: a tap speeds the whole factory up for a while, a popup then tells the gold earned, and the button rests.</summary>
public sealed class GlobalSkillUI : Behaviour
{

    readonly EntryButton skillButton = Kit.Entry(Icons.Entry("rush"), "总动员");
    readonly EntryButton restingView = Kit.Entry(Icons.Entry("rush"), "").Hidden();
    readonly Bar timeBar = Kit.Bar(76, Tone.Red, 18).Hidden();
    readonly Node Effect = Kit.Icon("Texture/UI/glow", 190).Holding(Kit.Icon(Icons.Rays, 210).With(new DongyuanUI())).Hidden();
    int skillMoneyEarn;

    // Counted in frames rather than by a routine, so that it goes on where it was when the HUD comes back.
    float restLeft;

    public bool StartSkill { get; private set; }

    protected override Node Layout()
    {
        restingView.Icon.Node.Grey = true;
        return Kit.Stack(82, 94, Effect, restingView, skillButton.Holding(timeBar.Pin(Side.Top, 0, -2)));
    }

    protected override void OnStart()
    {
        skillButton.Clicked += UseSkill;
        // What the trucks sell for while the rush runs is what it brought in.
        Listen<int>(MsgType.UPDATE_BOARD, OnSale);
    }

    protected override void OnUpdate()
    {
        if (StartSkill)
        {
            timeBar.Value = SkillTiming.RushShareLeft(timeBar.Value, Time.Delta);
            if (timeBar.Value == 0)
                EndSkill();
        }
        else if (restLeft > 0)
        {
            SetRest(restLeft - Time.Delta);
        }
    }

    void OnSale(int gold)
    {
        if (StartSkill)
            skillMoneyEarn = int.CreateSaturating((long)skillMoneyEarn + gold);
    }

    void UseSkill()
    {
        if (StartSkill)
            return;
        skillMoneyEarn = 0;
        timeBar.Value = 1;
        timeBar.Active = Effect.Active = true;
        AudioManager.Instance.PlaySound(AudioManager.SoundFolder + "skill0");
        MsgCenter.Instance.Send(MsgType.START_GLOBAL_SKILL);
        StartSkill = true;
    }

    void EndSkill()
    {
        StartSkill = timeBar.Active = Effect.Active = false;
        MsgCenter.Instance.Send(MsgType.STOP_GLOBAL_SKILL);
        UIManager.Instance.ShowUnasked(UINames.DongyuanEarnPanel, skillMoneyEarn);
        SetRest(SkillTiming.RushRestSeconds);
    }

    void SetRest(float seconds)
    {
        if (MathF.Ceiling(seconds) != MathF.Ceiling(restLeft))
            restingView.Label.Text = $"{(int)MathF.Ceiling(seconds)}秒";
        restLeft = seconds;
        restingView.Active = restLeft > 0;
        skillButton.Active = !restingView.Active;
    }
}
