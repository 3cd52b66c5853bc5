/*
 * Records, for two fixed tables of features, the first line number at which each was seen on
 * offer. The caller supplies the line number with each look at the HUD or at the open popup, and
 * both looks feed one dictionary. The report lists what was seen, then what was not.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Dev;

/// <summary>Notes on which line the player is first offered each of the game's features.</summary>
public sealed class FeatureWatch
{
    /// <summary>
    /// Both rooms are entered by one HUD button, which cannot tell them apart, so each room's own
    /// unlock flag decides. The checks are delegates, run afresh at each look.
    /// </summary>
    static readonly (string Name, Func<bool> IsOffered)[] Features =
    [
        ("leaders", HudShows<ManagerBtn>),
        ("devices", HudShows<CurDeviceBtn>),
        ("talents", () => TalentModel.Instance.IsUnlocked() && HudShows<TalentBtn>()),
        ("fitness room", () => FitnessRoomModel.Instance.IsUnlock && HudShows<FitnessBtn>()),
        ("bath room", () => BathRoomModel.Instance.IsUnlock && HudShows<FitnessBtn>()),
        ("remould", HudShows<RemouldBtn>),
        ("treasure hunt", HudShows<TreasureBtn>),
        ("card game", HudShows<SheepCardBtn>),
    ];

    static readonly (string Name, string Panel)[] MiniGames =
    [
        ("plucking", UINames.MiniGame1),
        ("pumping", UINames.MiniGame2),
        ("brushing", UINames.MiniGame3),
        ("roasting", UINames.MiniGame4),
    ];

    /// <summary>
    /// TryAdd keeps the earliest line: a feature seen on 3 and again on 5 stays at 3.
    /// </summary>
    readonly OrderedDictionary<string, int> offeredOn = [];

    public IEnumerable<string> Missed =>
        Features.Select(feature => feature.Name).Concat(MiniGames.Select(miniGame => miniGame.Name)).Except(offeredOn.Keys);

    /// <summary>
    /// Finds a mini-game only while its panel is open, so a look that comes too late leaves it in
    /// Missed.
    /// </summary>
    public void LookAtPopup(int line)
    {
        foreach (var (name, panel) in MiniGames)
            if (UIManager.Instance.IsUIShow(panel))
                offeredOn.TryAdd(name, line);
    }

    public void LookAtHud(int line)
    {
        foreach (var (name, isOffered) in Features)
            if (isOffered())
                offeredOn.TryAdd(name, line);
    }

    public override string ToString() => "offered: " + string.Join(", ", offeredOn.Select(offer => $"{offer.Key} ({offer.Value})"))
        + (Missed.Any() ? "; not offered: " + string.Join(", ", Missed) : "");

    static bool HudShows<TEntry>() where TEntry : Component => Hands.OnHud<TEntry>() is not null;
}
