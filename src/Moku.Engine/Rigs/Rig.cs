namespace MokuWorks.Engine;

/// <summary>
/// Plays a rig, with its pivot on the node. Events fire in order and before completion, which comes at the end of every loop. The pose is
/// worked out only when it is drawn or asked for.
/// </summary>
public sealed class Rig : Graphic
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly List<Track?> tracks = [];
    readonly Pose pose;
    readonly Picture?[] heldPictures;
    readonly RigData.Part?[] worn;
    readonly (RigData.Part? Part, float Alpha, Matrix3x2 Matrix)[] drawn;
    string skin = "";
    bool poseIsCurrent;

    /// <param name="animation">Loops from the start; none leaves the figure at rest.</param>
    public Rig(string path, string? animation = null, string? skin = null)
    {
        Data = App.Current.Resources.Require<RigData>(path);
        pose = new Pose(Data);
        heldPictures = new Picture?[Data.Slots.Count];
        worn = new RigData.Part?[Data.Slots.Count];
        drawn = new (RigData.Part?, float, Matrix3x2)[Data.Slots.Count];
        Skin = skin ?? Data.DefaultSkin;
        if (animation is not null)
            Play(animation, loop: true);
    }

    public RigData Data { get; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether the figure goes on moving while game time is stopped.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>The name of the animation on track 0.</summary>
    public string? Animation => tracks is [{ } first, ..] ? first.Animation.Name : null;

    public string Skin
    {
        get => skin;
        set
        {
            if (value.Length > 0 && !HasSkin(value))
                Log.Error($"The rig \"{Data.Path}\" has no skin \"{value}\".");
            else
                skin = value;
            Dress();
        }
    }

    public override Rect Bounds => Data.Reach;

    public event Action<string>? Started;
    public event Action<string>? Completed;

    /// <summary>Raised with the name of each event on the timeline.</summary>
    public event Action<string>? EventFired;

    public bool HasSkin(string name) => Data.Skins.ContainsKey(name);

    public bool HasAnimation(string name) => Data.Animations.ContainsKey(name);

    public float DurationOf(string animation) => Find(animation).Duration;

    /// <summary>Starts an animation from its beginning. The one it replaces reports no completion.</summary>
    public void Play(string animation, bool loop = false, int track = 0)
    {
        while (tracks.Count <= track)
            tracks.Add(null);
        tracks[track] = new Track(Find(animation), loop);
        poseIsCurrent = false;
        Started?.Invoke(animation);
    }

    public void ClearTrack(int track = 0)
    {
        if (track < tracks.Count)
            tracks[track] = null;
        poseIsCurrent = false;
    }

    /// <summary>Puts a picture into a slot with its pivot on the bone's; null gives the slot back to its skin.</summary>
    public void SetSlot(string slot, Picture? picture)
    {
        heldPictures[SlotIndex(slot)] = picture;
        Dress();
    }

    /// <summary>The world position of the bone that carries a slot.</summary>
    public Vector2 SlotPosition(string slot)
    {
        UpdatePose();
        var bone = Data.Slots[SlotIndex(slot)].Bone;
        return Vector2.Transform(Data.Bones[bone].Pivot, pose.MatrixOf(bone) * FlipY * Node.PixelsToWorld);
    }

    /// <summary>Tightly encloses the figure as it is posed now, in pixels around its pivot.</summary>
    public Rect MeasurePose() => MeasurePose(0, worn.Length);

    /// <summary>Tightly encloses the parts of a run of slots as they are posed now, in pixels around the pivot.</summary>
    internal Rect MeasurePose(int start, int end)
    {
        UpdatePose();
        Rect? all = null;
        for (var i = start; i < end; i++)
        {
            if (pose.Parts[i] is not { } part || pose.Alphas[i] <= 0)
                continue;
            var bounds = part.Picture.Bounds.Transformed(PartMatrix(i, part));
            all = all?.Union(bounds) ?? bounds;
        }
        return all ?? default;
    }

    /// <summary>Moves every track on by some seconds, as each frame does.</summary>
    public void Advance(float seconds)
    {
        poseIsCurrent = false;
        for (var i = 0; i < tracks.Count; i++)
            if (tracks[i] is { HasEnded: false } track)
                Advance(i, track, seconds);
        poseIsCurrent = false;
    }

    protected override void OnUpdate()
    {
        if ((IsRealTime ? Time.UnscaledDelta : Time.Delta) * TimeScale is > 0 and var seconds)
            Advance(seconds);
    }

    internal override bool KeepsTrack => true;

    /// <summary>Whether the poses drawn now come round again: an animation loops, and every track stands on a step.</summary>
    internal bool Repeats
    {
        get
        {
            var loops = false;
            foreach (var track in tracks)
            {
                if (track is null)
                    continue;
                if (OnStep(track.Time) != track.Time)
                    return false;
                loops |= track is { Loops: true, HasEnded: false };
            }
            return loops;
        }
    }

    /// <summary>What the figure draws as of the last <see cref="Prepare"/>: each slot's part, its fading and its place.</summary>
    internal (RigData.Part? Part, float Alpha, Matrix3x2 Matrix)[] Drawn => drawn;

    // A figure that is drawn in the same pose as before keeps its version, however its tracks have moved on.
    internal override void Prepare()
    {
        UpdatePose();
        var same = true;
        for (var i = 0; i < drawn.Length; i++)
        {
            (RigData.Part?, float, Matrix3x2) now = pose.Parts[i] is { } part && pose.Alphas[i] > 0 ? (part, pose.Alphas[i], PartMatrix(i, part)) : (null, 0, default);
            if (drawn[i] == now)
                continue;
            same = false;
            drawn[i] = now;
        }
        if (!same)
            Changed();
    }

    /// <summary>Room around the figure, for the soft edges that reach past its parts.</summary>
    internal const int Margin = 2;

    // A figure stands on whole pixels, so that its pose looks the same wherever it is and may be copied from wherever it was drawn.
    // Each run of its slots is put together on its own and laid on the frame in one piece, as a copy of the run's pose is, so that the
    // two come out alike to the last level: parts blended one by one onto the frame round their soft edges otherwise than parts
    // blended together first.
    protected internal override void Draw(Painter painter)
    {
        painter.OnWholePixels();
        if (painter.IsFaded)
        {
            painter.FadeAsOne(MeasurePose());
            DrawParts(painter, 0, worn.Length);
            painter.Unclip();
            return;
        }
        for (int start = 0, end; start < worn.Length; start = end)
        {
            end = RunEnd(start);
            DrawRun(painter, start, end, MeasurePose(start, end));
        }
    }

    /// <summary>
    /// Where the run of slots that begins at a slot ends; each run is put together by itself. A picture that the game puts into a
    /// slot, such as a station's machine, a tool or a hat, is a run of its own, so that the poses of the figure's own parts, and of
    /// what it holds, each come round again whatever the other is: a line's workers share one set of poses at every station.
    /// </summary>
    internal int RunEnd(int start)
    {
        if (heldPictures[start] is not null)
            return start + 1;
        var end = start + 1;
        while (end < heldPictures.Length && heldPictures[end] is null)
            end++;
        return end;
    }

    /// <summary>
    /// Puts the parts of a run of slots together on their own and lays them on the frame in one piece, where the painter stands on
    /// whole pixels; the area encloses them around the pivot. Only what lies on the surface is put together, so that a figure that
    /// reaches past its edge, such as a glow turning in a corner, is put together like any other, and so may be copied.
    /// </summary>
    internal void DrawRun(Painter painter, int start, int end, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (!painter.BeginTogether(painter.OnSurface(painter.Reach(area, Margin))))
        {
            DrawParts(painter, start, end);
            return;
        }
        var drawn = false;
        try
        {
            DrawParts(painter, start, end);
            drawn = true;
        }
        finally
        {
            painter.EndTogether(drawn);
        }
    }

    /// <summary>Draws the parts of a run of slots as they are posed now, one by one, where the painter stands on whole pixels.</summary>
    internal void DrawParts(Painter painter, int start, int end)
    {
        UpdatePose();
        for (var i = start; i < end; i++)
        {
            if (pose.Parts[i] is not { } part || pose.Alphas[i] <= 0)
                continue;
            painter.Transform(PartMatrix(i, part));
            painter.Draw(part.Picture, Color.WithAlpha(Color.A * pose.Alphas[i]));
        }
    }

    // A handler may replace the track, which ends this one on the spot.
    void Advance(int index, Track track, float seconds)
    {
        const float Tolerance = 1e-5f;
        var (animation, target) = (track.Animation, track.Time + seconds);
        while (tracks[index] == track)
        {
            var reachesEnd = target >= animation.Duration - Tolerance;
            if (track.NextEvent < animation.Events.Length && (reachesEnd || animation.Events[track.NextEvent].Time <= target))
            {
                (track.Time, var name) = animation.Events[track.NextEvent++];
                Guard.Run(EventFired, name);
            }
            else if (reachesEnd && !track.HasEnded)
            {
                track.HasEnded = !track.Loops || animation.Duration <= 0;
                if (!track.HasEnded)
                    (target, track.NextEvent) = (Math.Max(0, target - animation.Duration), 0);
                Guard.Run(Completed, animation.Name);
            }
            else
            {
                track.Time = OnStep(Math.Min(target, animation.Duration));
                return;
            }
        }
    }

    // Time that lies within a hair of a step of 1/1200 s is put on it, so that a loop played in whole frames, at any plain speed,
    // comes back to exactly the poses of its last round rather than ones that differ in the last bits.
    static float OnStep(float time)
    {
        const float Steps = 1200;
        var steps = time * Steps;
        var nearest = MathF.Round(steps);
        return Math.Abs(steps - nearest) < 0.01f ? nearest / Steps : time;
    }

    void UpdatePose()
    {
        if (poseIsCurrent)
            return;
        poseIsCurrent = true;
        pose.Reset(worn);
        foreach (var track in tracks)
            if (track is not null)
                pose.Apply(track.Animation, track.Time);
    }

    Matrix3x2 PartMatrix(int slot, RigData.Part part)
    {
        var bone = Data.Slots[slot].Bone;
        var placed = part.IsOnPivot ? Matrix3x2.CreateTranslation(Data.Bones[bone].Pivot) * pose.MatrixOf(bone) : pose.MatrixOf(bone);
        return FlipY * placed * FlipY;
    }

    void Dress()
    {
        poseIsCurrent = false;
        var parts = Data.Skins.GetValueOrDefault(skin);
        for (var i = 0; i < worn.Length; i++)
            worn[i] = heldPictures[i] is { } held ? new RigData.Part(held, IsOnPivot: true) : parts is null ? Data.Slots[i].Part : parts[i];
    }

    RigAnimation Find(string animation) => Data.Animations.GetValueOrDefault(animation)
        ?? throw new KeyNotFoundException($"The rig \"{Data.Path}\" has no animation \"{animation}\".");

    int SlotIndex(string slot) => Data.IndexOfSlot(slot) is >= 0 and var index
        ? index
        : throw new KeyNotFoundException($"The rig \"{Data.Path}\" has no slot \"{slot}\".");

    /// <summary>An animation being played.</summary>
    sealed class Track(RigAnimation animation, bool loops)
    {
        public RigAnimation Animation => animation;
        public bool Loops => loops;
        public float Time { get; set; }
        public int NextEvent { get; set; }
        public bool HasEnded { get; set; }
    }
}
