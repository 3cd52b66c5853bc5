using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Scene;

/// <summary>The base of the objects that do a station's work.</summary>
public class Block : Behaviour
{
    public string blockType => GetType() == typeof(Block) ? "block" : GetType().Name;

    /// <summary>The line that the block stands in.</summary>
    protected LinePrefab Line => field ??= LinePrefab.Of(Node);

    /// <summary>The percent by which the speed talent shortens all work and rest.</summary>
    protected static int TalentSpeedPercent => TalentModel.Instance.GetTalentValue(TalentType.WorkerEffect);

    protected static float Shortened(float seconds, int percent) => seconds / (percent / 100f + 1);

    /// <summary>Counts a product for the line's tasks, while one of them asks for products.</summary>
    protected void CountForTasks(int productId)
    {
        var tasks = LineTaskInterface.Instance;
        if (tasks.IsActiveTaskType(LineTaskType.MakeProduct))
            CommandManager.Instance.Execute(new CreateProductCmd(), new(productId, Line.LineId), tasks.OnTaskRecordChange);
    }
}
