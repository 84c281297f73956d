/*
 * Turns mesh renderers and particles into single draws, one for each mesh part. Both public Add
 * methods choose a style for the part and end in the private Add, which drops what is too faint
 * and sends the rest to one of two queues. See-through draws go to the shared blended queue under
 * the caller's order, solid ones to Solid under a key that brings like draws together. Neither
 * queue is sorted or cleared here.
 */
namespace TrigLoom.Desktop;

/// <summary>Sorts the meshes in view into the solid ones, like with like, and the see-through ones.</summary>
internal sealed class MeshGatherer(Shot shot, MeshBatch batch, GpuCache<Texture, uint> textures, DrawQueue<Blended> blended)
{
    private const float Invisible = 0.004f;
    private const float Opaque = 0.996f;

    private readonly Material _plain = new();

    public DrawQueue<MeshDraw> Solid { get; } = new();

    /// <param name="order">Its place among the see-through things.</param>
    public void Add(MeshRenderer renderer, in Matrix4x4 pose, int order, float opacity)
    {
        if (renderer.Mesh is null) return;

        var deformation = DeformationOf(renderer);
        var (mesh, placed) = DrawnAs(renderer.Mesh, pose, deformation);
        // The sign of the axes' triple product tells mirroring: a scale of (-1, 1, 1) gives -1. It
        // is taken from the placed matrix, since a copy's own placement may mirror too.
        var isMirrored = Vector3.Dot(Vector3.Cross(placed.X.AsVector3(), placed.Y.AsVector3()), placed.Z.AsVector3()) < 0;
        foreach (var part in batch.Parts[mesh])
        {
            var material = renderer.MaterialOf(part.Slot) ?? _plain;
            var style = StyleOf(material) with { Deformation = deformation, IsMirrored = isMirrored };
            Add(part, style, placed, material, Color.White.WithAlpha(opacity), order);
        }
    }

    /// <inheritdoc cref="Add(MeshRenderer, in Matrix4x4, int, float)"/>
    public void Add(ParticleEffect effect, int order)
    {
        for (var index = 0; index < effect.Sprays.Count; index++)
        {
            var spray = effect.Sprays[index];
            var (parts, material) = (batch.Parts[spray.Mesh], effect.MaterialOf(spray));
            var style = StyleOf(material);
            for (var number = 0; number < spray.Count; number++)
            {
                // A particle for which Sample gives null is skipped.
                if (effect.Sample(index, number, shot.Viewpoint.Rotation) is not var (matrix, tint)) continue;

                foreach (var part in parts) Add(part, style, shot.Place(matrix), material, tint, order);
            }
        }
    }

    /// <summary>A copy is drawn as its original, moved, unless a ripple runs along its own z, which a move changes.</summary>
    private static (Mesh, Matrix4x4) DrawnAs(Mesh mesh, in Matrix4x4 pose, Vector4 deformation) =>
        mesh.CopyOf is { } copy && deformation.Y == 0 ? (copy.Original, copy.Placement * pose) : (mesh, pose);

    /// <summary>
    /// From the top: shader, 19 bits of part id, 8 bits of texture, then mirroring. Shader 1, part
    /// 3 and texture 5 give (1 &lt;&lt; 28) + 1536 + 10. Textures 1 and 257 share a key, which
    /// costs only extra draw calls, as MeshBatch compares the whole part and style before joining
    /// draws.
    /// </summary>
    private static int GroupOf(MeshPart part, in MeshStyle style) =>
        style.Shader << 28 | (part.Id & 0x7FFFF) << 9 | (int)(style.Texture & 0xFF) << 1 | (style.IsMirrored ? 1 : 0);

    private void Add(MeshPart part, in MeshStyle style, in Matrix4x4 pose, Material material, Color tint, int order)
    {
        var color = material.ShownColor * tint;
        if (color.A < Invisible) return;

        var draw = new MeshDraw(part, style, MeshInstance.Of(pose, style.IsMirrored, material, color));
        // Alpha from 0.996 up counts as solid unless the material itself is translucent.
        if (color.A < Opaque || material.IsTranslucent) blended.Add(order, new Blended(null, draw));
        else Solid.Add(GroupOf(part, style), draw);
    }

    /// <summary>
    /// Without a texture the default style stands, whose texture of 0 selects an untextured shader.
    /// </summary>
    private MeshStyle StyleOf(Material material) => material.Texture is not { } texture ? default : new MeshStyle
    {
        Texture = textures[texture],
        TextureScaleAndOffset = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
        IsDecal = material.TextureIsDecal,
    };

    private Vector4 DeformationOf(MeshRenderer renderer)
    {
        var blend = renderer.BlendWeight / MeshRenderer.FullBlendWeight;
        if (!renderer.TryGet<Ripple>(out var ripple) || !ripple.IsRunning) return new Vector4(blend, 0, 0, 0);

        // Keeps only the fraction of a wave, before narrowing to float, so that precision does not
        // fade as the seconds mount: 2.25 waves give 0.25, a quarter turn.
        var phase = (float)(shot.Seconds * ripple.WavesPerSecond % 1);
        return new Vector4(blend, ripple.Amplitude, MathF.Tau / ripple.Wavelength, MathF.Tau * phase);
    }
}
