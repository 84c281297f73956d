using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Lays stretches of land from below the camera into the fog, and moves those it has passed to the front.</summary>
internal sealed class Scenery(WorldTheme theme) : Component
{
    private const int StretchCount = 6;

    private readonly MeshRenderer[] _stretches = new MeshRenderer[StretchCount];
    private readonly Node[] _stands = new Node[StretchCount];
    private float _finishZ;
    private int? _nearest;

    protected override void OnCreate()
    {
        for (var i = 0; i < StretchCount; i++)
        {
            _stretches[i] = Node.AddMesh("Land", theme.Land.Stretch(i), World.Matt, Landscape.Lit);
            _stands[i] = Grandstands.Template.Instantiate(_stretches[i].Node);
        }
    }

    protected override void OnStart() => _finishZ = Scenes.Find<EndGameController>()?.Node.Position.Z ?? 0;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;

        var nearest = (int)MathF.Floor((camera.Node.Position.Z - _finishZ) / Landscape.StretchLength);
        if (nearest == _nearest) return;

        _nearest = nearest;
        for (var i = 0; i < StretchCount; i++) Lay(i, nearest + i);
    }

    /// <param name="place">Counted in stretches from the finish line, where the grandstands begin.</param>
    private void Lay(int index, int place)
    {
        var isArena = _stands[index].Active = place >= 0;
        _stretches[index].Mesh = isArena ? theme.Land.Arena : theme.Land.Stretch(place);
        _stretches[index].At(0, Landscape.Level, _finishZ + place * Landscape.StretchLength);
    }
}
