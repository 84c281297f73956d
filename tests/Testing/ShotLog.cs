using TrigLoom.Game;

namespace TrigLoom.Testing;

/// <summary>Notes every shot in the frame in which it first appears.</summary>
public sealed class ShotLog
{
    private readonly HashSet<BulletController> _seen = [];

    public ShotLog(TestGame game) => game.App.OnPhase(FramePhase.LateUpdate, Look);

    public List<Shot> Shots { get; } = [];

    /// <summary>The shots that left together, in order.</summary>
    public List<Shot[]> Volleys => [.. Shots.GroupBy(shot => shot.Frame).Select(volley => volley.ToArray())];

    private void Look()
    {
        foreach (var bullet in Scenes.FindAll<BulletController>().Where(_seen.Add))
            Shots.Add(new Shot(Time.Frame, bullet.Node.Position, bullet.CalculateRemainingDistance(), bullet.Power,
                bullet.BulletMergeCount));
    }

    public sealed record Shot(long Frame, Vector3 From, float Reach, float Power, int MergeCount);
}
