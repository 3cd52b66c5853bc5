/*
 * Turns roasting time into doneness: OnUpdate swings the pointer from 45 down to -45 degrees, and
 * Doneness compares the share travelled with the limits in area. Init sets the dial for a table
 * row, StartBBQ puts in a duck at doneness 1, StopBBQ halts the sweep, and Serve empties the oven
 * and reports the duck to the game. An oven is empty when its duck is inactive, so a stopped but
 * unserved duck still occupies it.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.MiniGames;

/// <summary>An oven. While it roasts, its pointer sweeps over the four degrees of doneness.</summary>
public sealed class MiniGame4Box : Component
{
    /// <summary>Where the duck lies in the oven.</summary>
    public static readonly Vector2 Window = new(0, -24);

    const float minProgressFill = 0.25f;
    const float maxProgressFill = 0.75f;
    const float leftPointAngle = 45;
    const float rightPointAngle = -45;
    const int JustRight = 3;

    readonly MiniGame4 game;
    readonly MiniGame4Duck duck;
    readonly DialZone[] zones = [.. Enumerable.Range(2, 3).Select(lv => new DialZone($"{MiniGame4.Folder}zone{lv}"))];
    readonly Sprite point = new(MiniGame4.Folder + "pointer");
    readonly Image light = new(MiniGame4.Folder + "light");
    readonly AudioSource audioSource = new(App.Current.Audio)
    {
        Clip = ResManager.Load<AudioClip>(AudioManager.SoundFolder + "roast"),
        Loop = true,
    };
    int[] area = [];
    float speed;
    bool isStart;

    public MiniGame4Box(MiniGame4 game, Node lineDesk, Node dragParent) =>
        (this.game, duck) = (game, new MiniGame4Duck(this, lineDesk, dragParent));

    public bool isEmpty => !duck.Active;

    public void Init(MiniGame4TableItem row)
    {
        (area, speed) = (row.LvArea, row.PointerSpeed);
        // Places each zone's edge where the pointer will be at that limit: a limit of 40 gives a
        // fill of 0.55, or 99 degrees from the right, and the pointer then stands at 9 degrees
        // from upright.
        for (var i = 0; i < zones.Length; i++)
            zones[i].FillAmount = float.Lerp(maxProgressFill, minProgressFill, area[i] / 100f);
        Reset();
    }

    public void Reset()
    {
        audioSource.Stop();
        (isStart, duck.Active, light.Active) = (false, false, false);
        point.Node.Rotation = leftPointAngle;
    }

    public void StartBBQ()
    {
        if (game.IsFull)
            return;
        (isStart, duck.Active, duck.lv) = (true, true, 1);
        if (AudioManager.Instance.IsSoundOn)
            audioSource.Play();
        game.OnStartBBQ(this);
    }

    public void StopBBQ()
    {
        // Unlike Reset, this keeps the duck and the pointer's angle, so a duck dropped off the
        // desk can still be served later at the same doneness.
        audioSource.Stop();
        (isStart, light.Active) = (false, false);
        game.OnStopBBQ();
    }

    public void Serve()
    {
        // Reset leaves lv alone, so the doneness can still be read after the oven is emptied.
        Reset();
        game.ShowDeskDuck(duck.lv);
    }

    protected override Node Layout() => new Image(MiniGame4.Folder + "oven").Holding(
        light.At(0, -26).Hidden(),
        new Sprite(MiniGame4.Folder + "dial").At(0, 36).Holding([.. zones.Select(zone => zone.Node), point]),
        duck.At(Window).Hidden());

    protected override void OnDisable() => Reset();

    protected override void OnUpdate()
    {
        isStart &= point.Node.Rotation > rightPointAngle;
        if (!isStart)
            return;
        point.Node.Rotation -= speed * Time.Delta;
        duck.lv = Doneness();
        light.Active = duck.lv >= JustRight;
    }

    int Doneness()
    {
        // Percentage of the sweep: 0 degrees gives 50. With limits 30, 60 and 80, a travel of 65
        // passes two and yields doneness 3. The limits must ascend, as counting stops at the first
        // one not reached.
        var travel = (leftPointAngle - point.Node.Rotation) * 100 / (leftPointAngle - rightPointAngle);
        var passed = 0;
        while (passed < area.Length && travel >= area[passed])
            passed++;
        return passed + 1;
    }
}
