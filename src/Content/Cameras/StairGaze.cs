using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>
/// Lifts the running camera's gaze from a little before a stair until the character has climbed it, so that what waits on
/// its landing comes into the picture below the top bar instead of behind it. The lens swings about the character, which
/// keeps its place on screen.
/// </summary>
internal sealed class StairGaze : Component
{
    // What stands on a landing is behind the top bar from this far before the stair's foot.
    private const float LeadDistance = 12;
    private const float MostDegrees = 20;

    // How high the level view shows things clear of the top bar, with a margin; and how high above a landing the tops of
    // the numbers that stand on it are.
    private const float HighestClearDegrees = -4;
    private const float NumbersHeight = 2.3f;
    private const float GlideSeconds = 0.25f;
    private const float SearchSeconds = 1;

    private readonly List<StairGateController> _stairs = [];
    private VirtualCamera _camera = null!;
    private Vector3 _baseMount;
    private float _baseTilt;
    private float _degrees;
    private float _searchIn;

    /// <summary>Takes the camera's mount as it is now as the one for level ground.</summary>
    public static void Keep(VirtualCamera camera) =>
        camera.Node.Add(new StairGaze { _camera = camera, _baseMount = camera.MountOffset, _baseTilt = camera.MountTilt });

    protected override void OnUpdate()
    {
        if (_camera.Follow is not { } character) return;

        // Levels are laid out as the scene loads, and a stair stays where it was put.
        if ((_searchIn -= Time.Delta) <= 0)
        {
            _searchIn = SearchSeconds;
            _stairs.Clear();
            _stairs.AddRange(Scenes.FindAll<StairGateController>());
        }

        var lens = character.Position + _camera.FollowOffset + _baseMount;
        var wanted = 0f;
        foreach (var stair in _stairs) wanted = Math.Max(wanted, Wanted(stair, character.Position, lens));
        _degrees = float.Lerp(_degrees, wanted, 1 - MathF.Exp(-Time.Delta / GlideSeconds));

        var level = _camera.Node.Rotation * Rotations.FromEuler(-_baseTilt, 0, 0);
        var turn = _camera.Node.Rotation * Rotations.FromEuler(-_baseTilt - _degrees, 0, 0) * Quaternion.Inverse(level);
        var fromCharacter = _camera.FollowOffset + _baseMount;
        (_camera.MountTilt, _camera.MountOffset) =
            (_baseTilt + _degrees, _baseMount + Vector3.Transform(fromCharacter, turn) - fromCharacter);
    }

    /// <summary>
    /// As high as numbers at the landing's near end would stand above what the level view shows, from a little before the
    /// stair until the character is past the landing. Those further on stand lower, so this is enough for all.
    /// </summary>
    private static float Wanted(StairGateController stair, Vector3 character, Vector3 lens)
    {
        if (!stair.IsAlive) return 0;

        var foot = stair.Node.Position;
        var landing = foot.Z + TrackLayout.LandingStart;
        if (character.Z < foot.Z - LeadDistance || character.Z > landing + TrackLayout.LandingLength) return 0;

        var numbers = new Vector2(Math.Max(landing - lens.Z, 1), foot.Y + TrackLayout.LandingRise + NumbersHeight - lens.Y);
        var above = MathF.Atan2(numbers.Y, numbers.X) * 180 / MathF.PI - HighestClearDegrees;
        return Math.Clamp(above, 0, MostDegrees);
    }
}
