/*
 * Loads the rigs and pictures that the staff and device tables name, so that a misspelt skin or
 * path fails here. Leaders and managers each share one rig and differ by skin, while hired workers
 * name their own model. The helpers treat a missing picture or model row as false, which lets Must
 * report the row concerned.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>The figures and pictures that the screens of leaders, station managers, hiring and devices take from the tables.</summary>
public sealed class StaffContentTests
{
    [Fact]
    public void EveryoneHasAFigureAndAPicture()
    {
        using var game = RulesGame.WithModels();
        var (leader, manager) = (new Rig("Rigs/Leader"), new Rig("Rigs/Manager"));

        LeaderTable.Instance.GetTB().Must("wear a leader's skin", row => leader.HasSkin(row.Skin));
        // Card frames are numbered one below the quality, so quality 2 needs zgkuang_1.
        LeaderTable.Instance.GetTB().Must("have its card, portrait and fragment", row =>
            IsDrawn($"Texture/UI/zgkuang_{row.Quality - 1}") && IsItemDrawn(row.ItemId) && IsItemDrawn(row.FragmentId));
        ManagerTable.Instance.GetTB().Must("wear a manager's skin", row => manager.HasSkin(row.Skin));
        DeviceTable.Instance.GetTB().Must("have its picture", row => IsItemDrawn(row.ItemId));
        EmployTable.Instance.GetTB().Must("name figures", row => IsFigure(row.Process1Skin) && IsFigure(row.Process2Skin));
    }

    static bool IsDrawn(string path) => App.Current.Resources.Load<Picture>(path) is not null;

    static bool IsItemDrawn(int itemId) => IsDrawn(Item.GetTexturePath(itemId)) && IsDrawn(Item.GetBorderTexturePath(itemId));

    /// <summary>
    /// The first text is the key of a model row, the second a skin on that model's rig.
    /// </summary>
    static bool IsFigure(string[] look) =>
        ModelPathTable.Instance.GetData(look[0]) is { } model && new Rig(model.Path, "idle").HasSkin(look[1]);
}
