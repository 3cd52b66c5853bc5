/*
 * Draws the belt's motion with a fixed set of marks that are moved, not created, each frame.
 * ShowLines turns each stretch into a Run of sprites in local coordinates; OnUpdate advances the
 * one shared slide by the line's product speed, and PlaceMarks sets every mark from it. The object
 * must lie inside a line before ShowLines is called, since LineId is looked up through its
 * parents.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>The marks that slide along a belt at its speed.</summary>
public sealed class MovingLinesObject : LineBehaviour
{
    const float step = 0.5f;
    const int MarkOrder = 3;

    readonly List<Run> runs = [];

    /// <summary>How far every mark has slid from its place, less than one step.</summary>
    float slide;

    public static MovingLinePathInfo CreateLinePathInfo(float startX, float startY, float endX, float endY, bool isHorizontal) =>
        new(new Vector2(startX, startY), new Vector2(endX, endY), isHorizontal);

    /// <summary>Replaces the marks. They stay with this object when it moves.</summary>
    public void ShowLines(IEnumerable<MovingLinePathInfo> segments)
    {
        Node.Clear();
        runs.Clear();
        runs.AddRange(segments.Select(_ShowLine));
        UITool.Instance.ChangeLineSkip(Node, LineId);
        PlaceMarks();
    }

    protected override Node Layout() => new Node().Sorted(Layers.Line, MarkOrder);

    protected override void OnUpdate()
    {
        if (runs.Count == 0)
            return;

        // The remainder keeps slide below one step: 0.45 + 0.1 gives 0.05, and each mark drops
        // back to where the one behind it would have been, which looks like steady motion.
        slide = (slide + LineSpeedManager.Instance.GetProductMoveSpeed(FactoryId, LineId) * Time.Delta) % step;
        PlaceMarks();
    }

    Run _ShowLine(MovingLinePathInfo segment)
    {
        var length = Vector2.Distance(segment.startPos, segment.endPos);
        var direction = segment.isHorizontal ? new Vector2(segment.startPos.X > segment.endPos.X ? -1 : 1, 0) : -Vector2.UnitY;
        // Rounded up so that the tail is covered: 5.2 units need 11 marks, and PlaceMarks hides
        // the last, at 5.0, once slide exceeds 0.2.
        var marks = new Node[(int)MathF.Ceiling(length / step)];
        for (var i = 0; i < marks.Length; i++)
            marks[i] = new Sprite().Tagged("Line_Arrow").With(new LineSkinCmpt()).Rotated(90 * direction.X);
        Node.Add(marks);
        return new Run(Node.ToLocal(segment.startPos), direction, length, marks);
    }

    void PlaceMarks()
    {
        foreach (var run in runs)
        {
            for (var i = 0; i < run.Marks.Length; i++)
            {
                var distance = i * step + slide;
                run.Marks[i].LocalPosition = run.Start + run.Direction * distance;
                run.Marks[i].Active = distance <= run.Length;
            }
        }
    }

    readonly record struct Run(Vector2 Start, Vector2 Direction, float Length, Node[] Marks);
}
