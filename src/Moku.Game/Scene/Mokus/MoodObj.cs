using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>The bubble over a Moku, with its tail on the node. It shows one mood at a time, which only a higher one replaces.</summary>
public sealed class MoodObj : Behaviour
{
    static readonly Vector2 IconPlace = new(0, 0.45f);

    readonly Node border = new Sprite("Rigs/MoodBubble").Hidden();
    readonly Rig icon = new("Rigs/Mood", "make");
    readonly Rig LasyEffect = new("Rigs/PuffEffect", "animation");
    readonly Rig clickEffect = new("Rigs/SparkleEffect");

    public MoodType curPlayingMood { get; private set; }
    public Action? OnClick { get; set; }

    /// <param name="durationTime">0 shows the mood until it is stopped.</param>
    public void PlayMood(MoodType type, float durationTime = 0)
    {
        if (!IsLive || curPlayingMood >= type)
            return;

        if (!icon.HasSkin(type.ToString()))
        {
            Log.Warn($"不存在 {type}");
            return;
        }

        // The timer of the mood before must not end this one.
        StopAllRoutines();
        curPlayingMood = type;
        icon.Skin = type.ToString();
        LasyEffect.Active = type == MoodType.Lazy;
        border.Active = true;
        border.Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        if (durationTime != 0)
            After(durationTime, StopMood);
    }

    public void StopMood()
    {
        StopAllRoutines();
        curPlayingMood = MoodType.None;
        border.Active = false;
    }

    protected override Node Layout()
    {
        clickEffect.Completed += _ => clickEffect.Active = false;

        // The tap area reaches down over the Moku's face, which is where players aim.
        var bubble = new Button().Named("MoodBubble").With(new Collider(new Vector2(1.3f, 1.7f), Vector2.Zero)).OnClick(OnTapped);
        border.Add(icon.At(IconPlace), LasyEffect.At(IconPlace), bubble);
        return new Node("Mood", border, clickEffect.At(IconPlace).Hidden()).Sorted(Layers.WorkerBoxFront);
    }

    void OnTapped()
    {
        if (curPlayingMood == MoodType.Lazy)
        {
            clickEffect.Active = true;
            clickEffect.Play("animation");
        }

        OnClick?.Invoke();
    }
}
