/*
 * Counts a number down as bullets hit the gate, and adds steps in proportion to the progress made.
 * At zero the landing is joined to the last step and the gate sinks away. The list of pieces is
 * shared by the building and the climb, so it must stay in order from bottom to top.
 */
namespace TrigLoom.Game;

/// <summary>Builds a staircase as it is shot. At zero the character climbs to the landing.</summary>
public sealed class StairGateController : TrackObject
{
    internal const int StepCount = 20;
    internal static readonly Vector3 Step = new(0, 0.3f, 0.35f);

    private static readonly Quaternion StepTilt = Rotations.FromEuler(-14, 0, 0);

    internal float _skillAmount;
    internal WorldText _skillNameText = null!;
    internal WorldText _skillAmountText = null!;
    internal Template _stairPiece = null!;
    internal Node _stairHolder = null!;
    internal Node _stairGround = null!;
    internal MeshRenderer _gateMesh = null!;
    internal BoxCollider _stairGroundCollider = null!;

    private readonly List<Node> _allStairPieces = [];
    private float _startSkillAmount;

    protected override void OnStart()
    {
        _stairGround.Active = false;
        _stairGroundCollider.Node.SetX_Pos(0); // The deck spans the track, whichever lane the steps are in.
        _startSkillAmount = _skillAmount;
        _skillNameText.Text = "HIT \nSTAIR GATE";
        _skillAmountText.Text = NumberText.Plain(_skillAmount);
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        // Touching the gate before the count reaches zero removes it, and there is no climb.
        if (_skillAmount > 0) Node.Destroy();
        else StartRoutine(PlayerMovement.StairUp(_allStairPieces));
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        // Bullets are not stopped once the count is zero, so they pass a finished gate.
        if (_skillAmount == 0) return;

        Particles.GateBulletDecalParticle(MarkOf(bullet), _gateMesh.Node);
        Sounds.PlayGateSoundEffect();
        if (_skillAmount > 0) CountDown(bullet);
        bullet.Stop();
    }

    private void CountDown(BulletController bullet)
    {
        Haptics.Light();
        _skillAmount = Math.Max(0, _skillAmount - bullet.BulletMergeCount);
        _skillAmountText.Bump();
        _skillAmountText.Text = NumberText.Plain(_skillAmount);
        // Progress runs from 0 at the starting amount to 1 at an amount of 1. From 10 down to 5 it
        // is 5/9, and 20 * 5/9 = 11.1 rounds up to 12 steps.
        if (_skillAmount > 0) BuildUpTo((int)MathF.Ceiling(StepCount * Maths.InverseLerp(_startSkillAmount, 1, _skillAmount)));
        else Finish();
    }

    private void BuildUpTo(int count)
    {
        while (_allStairPieces.Count < count)
        {
            var piece = _stairPiece.Instantiate(_stairHolder.Position + Step * _allStairPieces.Count, StepTilt, _stairHolder);
            piece.PunchScale(new Vector3(0.45f), 0.5f, vibrato: 5, elasticity: 1);
            _allStairPieces.Add(piece);
        }
    }

    private void Finish()
    {
        // One strong bullet can take the count straight to zero, before a single step exists; the
        // landing needs a last step to join.
        if (_allStairPieces.Count == 0) BuildUpTo(StepCount);
        _stairGround.SetParent(_stairHolder);
        // Half the deck's depth is added so that its near edge, not its middle, meets the last
        // step. The deck must already be under the holder, since both positions are local to it.
        _stairGround.LocalPosition = _allStairPieces[^1].LocalPosition + Vector3.UnitZ * _stairGroundCollider.Size.Z / 2;
        _stairGround.Active = true;
        _gateMesh.FadeToDull();
        _gateMesh.Node.Sink();
    }
}
