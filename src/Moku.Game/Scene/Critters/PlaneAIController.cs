/*
 * Launches a plane after each random pause, for as long as the routine runs, and leaves its
 * removal to PlaneAI.
 */
namespace MokuWorks.Scene;

/// <summary>Sends an aeroplane across the sky now and then.</summary>
public sealed class PlaneAIController(Vector2 start, Vector2 end) : Component
{
    const int ShortestPause = 5;
    const int LongestPause = 19;

    readonly Node endPos = new Node(nameof(endPos)).At(end);

    protected override Node Layout() => new("", endPos);

    protected override void OnStart() => StartRoutine(SendPlanes());

    IEnumerable<Wait> SendPlanes()
    {
        while (true)
        {
            // Whole seconds from 5 to 19. A flight takes 10, so a plane can start while the last
            // is still aloft.
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause + 1));
            var plane = new PlaneAI().At(start);
            Node.Add(plane);
            plane.PlayTo(endPos);
        }
    }
}
