namespace MokuWorks.Engine;

/// <summary>Keyframes and named events over a length of time.</summary>
public sealed class RigAnimation
{
    public required string Name { get; init; }
    public required float Duration { get; init; }

    /// <summary>In order of time.</summary>
    public required (float Time, string Name)[] Events { get; init; }

    internal Curve[] Curves { get; init; } = [];
    internal PartTrack[] PartTracks { get; init; } = [];

    internal enum Channel
    {
        Move,
        Rotate,
        Scale,
        Alpha,
    }

    internal readonly record struct Key(float Time, Vector2 Value, Ease Ease);

    /// <summary>The values of one channel of one bone or slot.</summary>
    internal sealed record Curve(Channel Channel, int Target, Key[] Keys)
    {
        public Vector2 At(float time)
        {
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
                next++;
            if (next == 0 || next == Keys.Length)
                return Keys[Math.Max(next - 1, 0)].Value;

            var (from, to) = (Keys[next - 1], Keys[next]);
            return Vector2.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
    }

    /// <summary>The parts that one slot shows in turn. A key that does not override gives the slot back to its skin.</summary>
    internal sealed record PartTrack(int Slot, (float Time, bool Overrides, RigData.Part? Part)[] Keys);
}
