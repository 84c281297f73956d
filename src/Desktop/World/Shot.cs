namespace TrigLoom.Desktop;

/// <summary>One picture of the world in the making: what sees it, in what light, and where in the window it goes.</summary>
internal sealed class Shot
{
    private const float MinLiftedShare = 0.5f;

    private readonly Vector4[] _frustum = new Vector4[6];
    private Matrix4x4 _viewProjection;
    private Vector3 _levelForward;
    private Vector2 _fog;
    private float _horizonRow;
    private Vector3 _skyAtHorizon;
    private Vector3 _skyPerRow;

    public Viewpoint Viewpoint { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>From the world to the space that the viewpoint is in; null where they are the same.</summary>
    public Matrix4x4? FromWorld { get; set; }

    public Color Tint { get; set; } = Color.White;

    public double Seconds { get; set; }

    /// <param name="background">Null for a picture with neither sky nor fog.</param>
    public void Aim(Viewpoint viewpoint, Area pixels, Atmosphere atmosphere, Color? background)
    {
        (Viewpoint, Atmosphere) = (viewpoint, atmosphere);
        _viewProjection = viewpoint.ViewProjection(pixels.Size.X / pixels.Size.Y);
        _levelForward = Math.Abs(viewpoint.Forward.Y) > 0.99f ? viewpoint.Forward : viewpoint.Forward.WithY(0).Normalized();
        _fog =
            background is null ? Vector2.Zero : new Vector2(1, -atmosphere.FogStart) / (atmosphere.FogEnd - atmosphere.FogStart);
        SetSky(background ?? Color.Black, pixels);
        SetFrustum(background is null ? viewpoint.Far : Math.Min(viewpoint.Far, atmosphere.FogEnd));
    }

    public Matrix4x4 PoseOf(Node node) => Place(node.WorldMatrix);

    public Matrix4x4 Place(in Matrix4x4 inWorld) => FromWorld is { } fromWorld ? inWorld * fromWorld : inWorld;

    /// <summary>The pose turned square to the viewer, with its place and size kept.</summary>
    public Matrix4x4 Facing(in Matrix4x4 pose)
    {
        var facing =
            Matrix4x4.CreateScale(pose.X.Length(), pose.Y.Length(), 1) * Matrix4x4.CreateFromQuaternion(Viewpoint.Rotation);
        facing.Translation = pose.Translation;
        return facing;
    }

    /// <summary>
    /// Moves a pose that far towards the viewer and shrinks it by as much, so that it covers the same pixels at a lesser
    /// depth. It never comes nearer than half its distance.
    /// </summary>
    public Matrix4x4 Lifted(in Matrix4x4 pose, float by)
    {
        var eye = Viewpoint.Position;
        var distance = Vector3.Distance(pose.Translation, eye);
        if (by <= 0 || distance <= 0) return pose;

        var share = Math.Max(1 - by / distance, MinLiftedShare);
        return pose * Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateScale(share) * Matrix4x4.CreateTranslation(eye);
    }

    public bool Sees(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in _frustum)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0) return false;
        return true;
    }

    /// <summary>Height is left out, so that a text is before the upright pane it hangs on wherever on the pane it is.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Viewpoint.Position, _levelForward);

    /// <summary>Makes the shader the one that draws, and tells it what all shaders of the world need to know.</summary>
    public void Use(ShaderProgram shader)
    {
        shader.Use();
        shader.Set("viewProjection", _viewProjection);
        shader.Set("tint", Tint.Premultiplied());
        shader.Set("fog", _fog);
        shader.Set("horizonRow", _horizonRow);
        shader.Set("skyAtHorizon", _skyAtHorizon);
        shader.Set("skyPerRow", _skyPerRow);
    }

    private void SetSky(Color background, Area pixels)
    {
        _skyAtHorizon = Vector3.Lerp(background.Rgb(), Atmosphere.SkyBottom.Rgb(), Atmosphere.SkyBottom.A);
        var top = Vector3.Lerp(background.Rgb(), Atmosphere.SkyTop.Rgb(), Atmosphere.SkyTop.A);
        _skyPerRow = (top - _skyAtHorizon) / (pixels.Size.Y * (1 - Atmosphere.Horizon));
        _horizonRow = pixels.Min.Y + pixels.Size.Y * Atmosphere.Horizon;
    }

    private void SetFrustum(float far)
    {
        var clip = Matrix4x4.Transpose(_viewProjection);
        (_frustum[0], _frustum[1]) = (clip.W + clip.X, clip.W - clip.X);
        (_frustum[2], _frustum[3]) = (clip.W + clip.Y, clip.W - clip.Y);
        (_frustum[4], _frustum[5]) = (clip.W, Vector4.UnitW * far - clip.W);
    }
}
