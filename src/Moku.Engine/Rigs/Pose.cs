/*
 * Holds the changing state of a rig's bones and slots and works out bone matrices from it. Rig
 * calls Reset, then Apply for each track in order, and only then MatrixOf: matrices are kept until
 * the next Reset, so a later Apply would not reach those already worked out. Where two tracks set
 * the same channel, the later one replaces the value; nothing is blended.
 */
namespace MokuWorks.Engine;

/// <summary>The place of every bone and the look of every slot of a rig at one moment.</summary>
sealed class Pose(RigData rig)
{
    /// <summary>
    /// Changes from rest: MatrixOf adds the move and the degrees to the bone's own and multiplies
    /// the scales.
    /// </summary>
    readonly (Vector2 Move, float Rotate, Vector2 Scale)[] bones = new (Vector2, float, Vector2)[rig.Bones.Count];
    readonly Matrix3x2?[] matrices = new Matrix3x2?[rig.Bones.Count];

    public float[] Alphas { get; } = new float[rig.Slots.Count];
    public RigData.Part?[] Parts { get; } = new RigData.Part?[rig.Slots.Count];

    /// <summary>Puts the figure at rest, wearing the given parts.</summary>
    public void Reset(RigData.Part?[] worn)
    {
        Array.Fill(bones, (Vector2.Zero, 0f, Vector2.One));
        Array.Clear(matrices);
        worn.CopyTo(Parts, 0);
        for (var i = 0; i < Alphas.Length; i++)
            Alphas[i] = rig.Slots[i].Alpha;
    }

    public void Apply(RigAnimation animation, float time)
    {
        foreach (var curve in animation.Curves)
        {
            var value = curve.At(time);
            switch (curve.Channel)
            {
                case RigAnimation.Channel.Move:
                    bones[curve.Target].Move = value;
                    break;
                case RigAnimation.Channel.Rotate:
                    bones[curve.Target].Rotate = value.X;
                    break;
                case RigAnimation.Channel.Scale:
                    bones[curve.Target].Scale = value;
                    break;
                // Replaces the slot's own alpha rather than scaling it; the target here is a slot,
                // not a bone.
                case RigAnimation.Channel.Alpha:
                    Alphas[curve.Target] = value.X;
                    break;
            }
        }

        foreach (var track in animation.PartTracks)
        {
            // Finds the last key at or before the time: with keys at 0, 0.5 and 1, time 0.7 gives
            // the one at 0.5. Before the first key the slot keeps its part.
            var last = track.Keys.Length - 1;
            while (last >= 0 && track.Keys[last].Time > time)
                last--;
            if (last >= 0 && track.Keys[last].Overrides)
                Parts[track.Slot] = track.Keys[last].Part;
        }
    }

    /// <summary>Takes a bone's parts from where they are drawn at rest to where they are now, y down.</summary>
    public Matrix3x2 MatrixOf(int index)
    {
        if (matrices[index] is { } known)
            return known;

        var (bone, now) = (rig.Bones[index], bones[index]);
        // The factors apply from left to right. With a pivot of (10, 20) and a turn of 90 degrees
        // alone, (15, 20) goes to (5, 0), (0, 5) and then (10, 25).
        var matrix = Matrix3x2.CreateTranslation(-bone.Pivot)
            * Matrix3x2.CreateScale(bone.Scale * now.Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Rotation + now.Rotate))
            * Matrix3x2.CreateTranslation(bone.Pivot + now.Move);
        // The parent comes last, since its pivot too is given on the figure at rest.
        if (bone.Parent >= 0)
            matrix *= MatrixOf(bone.Parent);
        matrices[index] = matrix;
        return matrix;
    }
}
