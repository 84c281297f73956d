using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Shades the saved sky colour into the theme's sky, and keeps the skyline on the horizon.</summary>
internal sealed class Sky(WorldTheme theme) : Component
{
    private const float Cover = 0.94f;

    private static readonly Material Distant = new() { Glow = 1, IsDistant = true };

    private Atmosphere _atmosphere = null!;
    private Node _skyline = null!;

    protected override void OnCreate()
    {
        _skyline = Node.AddMesh("Skyline", theme.Skyline, Distant).Node;
        _atmosphere = Node.Add(new Atmosphere
        {
            GroundHeight = TrackLayout.Surface,
            GroundHalfWidth = TrackLayout.HalfWidth,
            Horizon = 0.82f,
            FogStart = 36,
            FogEnd = 64,
        });
    }

    protected override void OnLateUpdate()
    {
        // A colour that was picked on the creative panel shows as it is.
        var isPicked = PersistData.Instance.CurrentSkyColorIndex != 0;
        var cover = isPicked ? 0 : Cover;
        (_atmosphere.SkyTop, _atmosphere.SkyBottom) = (theme.Zenith.WithAlpha(cover), theme.Haze.WithAlpha(cover));
        _skyline.Active = !isPicked;
        if (Camera.Main is { } camera) _skyline.Position = camera.Node.Position + Vector3.UnitZ * Skylines.Distance;
    }
}
