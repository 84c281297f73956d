namespace TrigLoom.Engine;

/// <summary>Looks along its node's +z. The window shows the scene through the one that was enabled last.</summary>
public sealed class Camera : Component
{
    private const float ScreenAspect = (float)Screen.Width / Screen.Height;

    private static readonly AppLocal<List<Camera>> Running = new(() => []);

    /// <summary>Null in a scene that has only UI.</summary>
    public static Camera? Main => Running.Value is [.., var latest] ? latest : null;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    /// <summary>The colour of the sky, which an <see cref="Atmosphere"/> shades into a gradient.</summary>
    public Color Background { get; set; } = new(0.65f, 0.83f, 0.97f);

    public Viewpoint Viewpoint => new(Node.Position, Node.Rotation, FieldOfView, Near, Far);

    /// <summary>x and y in the reference space of <see cref="Screen"/>; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, Viewpoint.ViewProjection(ScreenAspect));
        return new Vector3(Screen.Center + Screen.Center * clip.AsVector2() / (clip.W == 0 ? 1 : clip.W), clip.W);
    }

    protected override void OnEnable() => Running.In(Node.App).Add(this);

    protected override void OnDisable() => Running.In(Node.App).Remove(this);
}
