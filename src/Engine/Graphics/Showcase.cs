namespace TrigLoom.Engine;

/// <summary>
/// Hides all that is below its node from the scene's camera, to be shown on its own, as in a preview of the UI.
/// </summary>
public sealed class Showcase : Component
{
    private Bounds _measured;
    private int _measuredVersion = -1;

    /// <summary>The way the viewer looks, in degrees.</summary>
    public Vector3 ViewEuler { get; set; } = new(20, 0, 0);

    public float FieldOfView { get; set; } = 28;

    /// <summary>
    /// The box that fills the picture, in the node's space. Unless set, it is measured when the content changes.
    /// </summary>
    public Bounds? Frame { get; set; }

    /// <summary>In the node's own space, so that neither its place nor its scale shows in the picture.</summary>
    public Viewpoint ViewpointFor(float aspect) =>
        Viewpoint.Framing(Frame ?? Measure(), Rotations.FromEuler(ViewEuler), FieldOfView, aspect);

    private Bounds Measure()
    {
        if (_measuredVersion == Node.StructureVersion || !Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return _measured;

        var bounds = Bounds.Empty;
        foreach (var visual in Node.AllInChildren<Visual>())
            bounds = bounds.Including(visual.LocalBounds.Transformed(visual.Node.WorldMatrix * toLocal));
        _measuredVersion = Node.StructureVersion;
        return _measured = bounds.IsEmpty ? default : bounds;
    }
}
