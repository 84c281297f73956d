/*
 * Turns the accuracy of shots into a reward. A hit raises a target fill by an amount that depends
 * on its ring, and the fill drains all the time; each frame the visible bar follows it, and the
 * bar in turn sets the colour and the place of the rack. Pieces pushed past the drop point leave
 * the rack for a list, and their share of the starting count decides how much money or capacity is
 * paid on collection. The starting count and ring radii are measured once at the start, before
 * anything moves.
 */
namespace TrigLoom.Game;

/// <summary>A round target: hits near its middle push a rack of money or cubes off its shelf.</summary>
public sealed class TargetBoardGateController : PassByCollectable
{
    private const float FullRackCapacity = 12;
    private const float FillFollowRate = 5;
    private const float RackOvershoot = 0.2f;
    private const float DropSpread = 0.5f;
    private const float MarkStandoff = 0.05f;
    private const float FlashSeconds = 0.15f;
    private const int PayoutIcons = 10;
    private static readonly Color EmptyFill = new(0.6f, 0.05f, 0);
    private static readonly Color FullFill = new(0, 0.6f, 0.04f);

    internal const float FillBarMaxScale = 300;

    internal GateType _gateType;
    internal float _bulletImpactOnGateSpeed;
    internal float _fillDecreaseSpeed;
    internal float _moneyAmount;

    /// <summary>The middle of the board, and then the outer edge of each ring.</summary>
    internal Node[] _radiusPoses = [];

    internal Node[] _pointTextsHolder = [];
    internal MeshRenderer _fillMesh = null!;
    internal Node _moneyHolder = null!;
    internal Node _collectableHolder = null!;
    internal Node _dropPos = null!;
    internal Node _mainMesh = null!;

    private readonly List<Node> _droppedPieceList = [];
    private float[] _magnitudes = [];
    /// <summary>
    /// The target for the bar, from 1 for empty to FillBarMaxScale for full. A hit may push it over
    /// the top until the next update clamps it.
    /// </summary>
    private float _currentFillScale = 1;
    private float _startXPos;
    private int _startTotalItemCount;

    public enum GateType
    {
        Money,
        Collectable,
    }

    private Node Rack => _gateType == GateType.Money ? _moneyHolder : _collectableHolder;

    private Vector3 Centre => _radiusPoses[0].Position;

    /// <summary>
    /// With 12 pieces at the start and 3 dropped this is 0.25. The count from the start is used
    /// because the rack itself loses children.
    /// </summary>
    private float DroppedShare => Maths.InverseLerp(0, _startTotalItemCount, _droppedPieceList.Count);

    protected override void OnStart()
    {
        _startXPos = _moneyHolder.LocalPosition.X;
        Rack.Active = true;
        _startTotalItemCount = Rack.Children.Count;
        if (_gateType == GateType.Collectable) Pieces.PaintAtRandom(Rack);
        _magnitudes = [.. _radiusPoses.Skip(1).Select(edge => Vector3.Distance(Centre, edge.Position))];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _currentFillScale = Math.Clamp(_currentFillScale - Time.Delta * _fillDecreaseSpeed, 1, FillBarMaxScale);
        var bar = _fillMesh.Node;
        // Measured on the bar as it is shown, not on the target, so colour and rack move smoothly
        // after a hit instead of jumping.
        var fill = Maths.InverseLerp(1, FillBarMaxScale, bar.LocalScale.X);
        bar.LocalScale =
            Vector3.Lerp(bar.LocalScale, new Vector3(_currentFillScale, 1, 1), Maths.Clamp01(FillFollowRate * Time.Delta));
        _fillMesh.OwnMaterial.Color = Color.Lerp(EmptyFill, FullFill, fill);
        SlideRack(fill);
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        var point = bullet.PointNearest(Centre);
        Particles.SpawnWoodenGateParticle(point.WithZ(Centre.Z - MarkStandoff), Node);
        Sounds.TargetGateSound();
        Haptics.Medium();
        bullet.Stop();
        // Only the sideways distance counts: a shot far above the middle scores as well as one
        // through it.
        Score(Math.Abs(point.X - Centre.X));
        MoveOnBulletHit();
    }

    private protected override void PlayerCollect()
    {
        if (_gateType == GateType.Money) PayMoney();
        else PayCapacity();
        foreach (var renderer in _mainMesh.AllInChildren<MeshRenderer>()) renderer.FadeToDull();
        SinkAway(depth: 4, seconds: 0.25f);
    }

    private static void Flash(WorldText text)
    {
        // A new hit may come during a flash. The old tweens are stopped first, and since the end
        // values are fixed, the text still returns to white at scale 1.
        text.Node.StopTweens();
        Turn(Color.Green, 1.55f).OnComplete(() => Turn(Color.White, 1));

        Tween Turn(Color to, float scale)
        {
            Tweens.Value(text.Node, () => text.Color, color => text.Color = color, to, FlashSeconds);
            return text.Node.TweenScale(scale, FlashSeconds);
        }
    }

    private void Score(float offset)
    {
        // Takes the first radius greater than the offset, so the edges must be ordered from the
        // inside out. With radii 0.3, 0.6 and 1, an offset of 0.4 gives ring 1, and 1 or more
        // scores nothing.
        var ring = Array.FindIndex(_magnitudes, radius => offset < radius);
        if (ring < 0) return;

        foreach (var text in _pointTextsHolder[ring].AllInChildren<WorldText>()) Flash(text);
        // The innermost ring, 0, takes the default case and counts 4 times.
        _currentFillScale += _bulletImpactOnGateSpeed * ring switch { 1 => 1.35f, 2 => 1, _ => 4 };
    }

    // The rack faces backwards: as its own x falls it moves to the right. It never slides back.
    private void SlideRack(float fill)
    {
        var rack = Rack;
        // From a start of 2 the rack goes to -2.2 when full, and stands at -0.1 halfway.
        var x = float.Lerp(_startXPos, -_startXPos - RackOvershoot, fill);
        if (x < rack.LocalPosition.X) rack.SetX_Pos(x, Space.Self);
        // Runs backwards because Drop takes the piece out of this same list of children.
        for (var i = rack.Children.Count - 1; i >= 0; i--)
            if (rack.Children[i].Position.X > _dropPos.Position.X) Drop(rack.Children[i]);
    }

    private void Drop(Node item)
    {
        item.Layer = Layers.Debris;
        item.SetParent(null);
        Pieces.Spill(item, Rng.Range(0, DropSpread), 0);
        _droppedPieceList.Add(item);
    }

    private void PayMoney()
    {
        // An amount of 120 with 3 of 12 pieces dropped gives 30, shown as 10 from each piece.
        var money = _moneyAmount * DroppedShare;
        foreach (var item in _droppedPieceList)
        {
            InGameUIManager.Instance.MoneySendUi(item.Position, money / _droppedPieceList.Count, 1);
            item.Destroy();
        }

        if (money <= 0) return;

        InGameUIManager.Instance.MoneySendUi(Node.Position, money, PayoutIcons);
        Player.CollectMoney(money);
    }

    private void PayCapacity()
    {
        Belt.Carry(_droppedPieceList, Belt.HeapSpread);
        // A full rack is worth 12 however many pieces it held; a quarter of it gives 3.
        if (DroppedShare > 0) EventManager.OnCollectable?.Invoke(DroppedShare * FullRackCapacity);
    }
}
