using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Progression;
using MokuWorks.Scene;

namespace MokuWorks.Tests;

/// <summary>Steps that the played tests of activities share.</summary>
static class ActivityPlay
{
    /// <summary>Plays until an item of some kind is on the belt where a finger can reach it.</summary>
    public static TestProduct WaitForItem(this Driver game, ProductType type, double seconds = 60)
    {
        TestProduct? item = null;
        game.WaitUntil(() => (item = game.Items(type).Find(each => game.Sight.PointOf(each.Node) is not null)) is not null, seconds);
        return Assert.IsType<TestProduct>(item);
    }

    public static List<TestProduct> Items(this Driver game, ProductType type) =>
        game.All<TestProduct>().FindAll(item => item.ProductType == type);

    /// <summary>Taps through the guide's line that a first visit shows.</summary>
    public static void ReadGreeting(this Driver game, string words)
    {
        game.WaitUntil(() => game.Sees(words), 5);
        game.Wait(3);
        game.Tap(game.Find<GuideNormalView>());
        game.Wait(0.3);
    }

    /// <summary>Scrolls the list of extra factories to a line, and gives its cell.</summary>
    public static FbFactoryListCeil ScrollToCell(this Driver game, int id)
    {
        var cell = game.All<FbFactoryListCeil>().Single(each => each.Line.Id == id);
        cell.Node.GetInParent<ScrollView>()?.ScrollTo(cell);
        return cell;
    }
}
