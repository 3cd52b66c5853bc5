/*
 * Checks the guide table by rules on its rows, then loads the talent pictures and the rig
 * animations that the screens need. The tables are reached through their static instances, while
 * xUnit builds a new instance of the class, and with it a new TestGame, for each test. The rules
 * go through Must, which gathers the breaching rows of one rule before it fails, so a later rule
 * runs only once the earlier ones hold.
 */
using System.Globalization;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The guide's steps, whose events the game's screens carry out, and the art that the progression's screens ask for.</summary>
public sealed class GuideContentTests : IDisposable
{
    const int FirstLine = 1001;

    static readonly string[] CameraEvents = ["ShowHamalMokuArrow", "CameraMoveToTop"];

    readonly TestGame game = TestGame.WithModels();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryGuideStepCanStartAndEnd()
    {
        var steps = GuideTable.Instance.GetTB();
        var firstStation = ProcessStationTable.Instance[LineTable.Instance[FirstLine].ProcessStation[0]];
        // Maps each target that a step may point at to the gold that tapping it costs. Two keys
        // carry the id of the first line's first station, so changing that station in the tables
        // also changes what the guide has to name.
        Dictionary<string, int> targetCosts = new()
        {
            [""] = 0,
            ["ManagerButton"] = 0,
            ["UseManagerSkillButton"] = 0,
            ["DeviceButton"] = 0,
            ["TalentUpgradeBtn"] = 0,
            [$"UnlockProcessStationButton{firstStation.Id}"] = firstStation.UnlockCost,
            [$"ProcessStationLvupButton_{firstStation.Id}"] = ProcessStationLvTable.Instance[firstStation.Id, 1].Cost,
        };
        steps.MustCountFrom(1001);
        // The last row ends the chain with 0: ids 1001, 1002, 1003 need NextGuide 1002, 1003, 0.
        steps.Must("lead to the next row", step => step.NextGuide == (step == steps[^1] ? 0 : step.Id + 1));
        steps.Must("have a dialog or a target", step => step.Dialog.Length > 0 || step.GuideArea != "");
        steps.Must("name a target that can be tapped", step => targetCosts.ContainsKey(step.GuideArea));
        // The two columns are joined and looked up as one name, so a row that fills both with
        // known events yields a name like "ShowHamalMokuArrowCameraMoveToTop", which is not found
        // as either of them.
        steps.Must("name at most one known event", step =>
            step.EventName + step.DialogEvent is var name && (name == "" || GuideEvent.Find(name) is not null));
        steps.Must("move the camera only with a dialog", step =>
            step.Dialog.Length > 0 || !CameraEvents.Contains(step.EventName + step.DialogEvent));
        steps.Must("name known conditions", step => ConditionsOf(step).All(condition =>
            condition is [] || (condition is [var name, _, _] && GuideCondition.Find(name) is not null)));
        // The indexer throws on an unknown target, so this has to stay after the rule that checks
        // the target names.
        steps.Must("wait for the gold that its target costs", step => GoldAwaitedBy(step) >= targetCosts[step.GuideArea]);
        // Groups of a single step are exempt; in longer ones the first row in table order must not
        // be the key step itself.
        steps.GroupBy(step => step.Group).Where(group => group.Count() > 1).Select(group => group.First())
            .Must("be followed by a key step in its group", first =>
                first.KeyStep == 0 && steps.Any(step => step.Group == first.Group && step.KeyStep == 1));
    }

    [Fact]
    public void ThePicturesAndAnimationsThatTheScreensAskForExist()
    {
        TalentTable.Instance.GetTB().Must("have its picture", talent =>
            ResManager.Load<Picture>("Texture/UI/tianfu/tianfuicon/" + talent.Icon) is not null);
        (string Rig, string Animation)[] animations =
        [
            ("Rigs/Guide", "idle"), ("Rigs/Guide", "make"), ("Rigs/Firework", "idle"), ("Rigs/SparkleEffect", "make"),
            ("Rigs/ComicShock", "animation"), ("Rigs/ComicWind", "animation"),
            (RequesterIcon.RigPath, "idle"), (RequesterIcon.RigPath, "speak"), (RequesterIcon.RigPath, "happy"),
        ];
        Assert.All(animations, each => Assert.True(new Rig(each.Rig).HasAnimation(each.Animation), $"{each.Rig} {each.Animation}"));
    }

    static string[][] ConditionsOf(GuideTableItem step) => [step.Condition1, step.Condition2, step.Condition3];

    /// <summary>
    /// Takes the largest amount among the three conditions, counting other kinds as 0: a lone
    /// CheckGold condition ending in "500" gives 500.
    /// </summary>
    static int GoldAwaitedBy(GuideTableItem step) =>
        ConditionsOf(step).Max(condition => condition is ["CheckGold", _, var gold] ? int.Parse(gold, CultureInfo.InvariantCulture) : 0);
}
