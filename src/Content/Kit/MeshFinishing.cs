namespace TrigLoom.Content;

/// <summary>Paints, maps and reshapes meshes. Each call gives a new mesh.</summary>
public static class MeshFinishing
{
    extension(Mesh mesh)
    {
        public Mesh Paint(Color color) => mesh.Paint(_ => color);

        /// <summary>From 0xRRGGBB.</summary>
        public Mesh Paint(uint rgb) => mesh.Paint(Color.Hex(rgb));

        /// <summary>A gradient over the mesh's height.</summary>
        public Mesh Paint(Color bottom, Color top) =>
            mesh.Paint(point => Color.Lerp(bottom, top, Maths.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, point.Y)));

        public Mesh Paint(Func<Vector3, Color> colorAt) =>
            mesh.WithVertices(vertex => vertex with { Paint = colorAt(vertex.Position) });

        /// <summary>Multiplies the paint that is there.</summary>
        public Mesh Tint(Color color) => mesh.WithVertices(vertex => vertex with { Paint = vertex.Paint * color });

        /// <summary>Puts all triangles in one material slot.</summary>
        public Mesh InSlot(int slot)
        {
            int[] all = [.. mesh.CopySlots().SelectMany(indices => indices)];
            return new Mesh(mesh.Vertices.ToArray(), [.. Enumerable.Repeat<int[]>([], slot), all]);
        }

        /// <summary>Stretches a texture over the mesh as it is seen from -z.</summary>
        public Mesh MapFromFront() => mesh.MapBy(share => new Vector2(share.X, 1 - share.Y));

        /// <summary>Stretches a texture over the mesh as it is seen from above, its top towards +z.</summary>
        public Mesh MapFromAbove() => mesh.MapBy(share => new Vector2(share.X, 1 - share.Z));

        /// <summary>Gives every triangle a flat shade, as on rocks and gems.</summary>
        public Mesh Faceted() => mesh.CopySlots().Select((indices, slot) =>
        {
            var builder = new MeshBuilder();
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Vertices[indices[i]], mesh.Vertices[indices[i + 1]], mesh.Vertices[indices[i + 2]]);
                var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized();
                builder.Triangle(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
            }

            return builder.Build().InSlot(slot);
        }).Merge();

        /// <summary>Bends, tapers or dents the mesh by moving each point. The shading follows.</summary>
        public Mesh Warp(Func<Vector3, Vector3> move) => mesh.WithVertices(vertex =>
        {
            const float nudge = 1e-3f;
            var frame = Rotations.Look(vertex.Normal);
            var moved = move(vertex.Position);
            var across = move(vertex.Position + Vector3.Transform(Vector3.UnitX * nudge, frame)) - moved;
            var up = move(vertex.Position + Vector3.Transform(Vector3.UnitY * nudge, frame)) - moved;
            return vertex with { Position = moved, Normal = Vector3.Cross(across, up).Normalized() };
        });

        /// <summary>Narrows or widens the mesh towards its top.</summary>
        public Mesh Taper(float topScale) => mesh.Warp(point =>
        {
            var scale = float.Lerp(1, topScale, (point.Y - mesh.Bounds.Min.Y) / mesh.Bounds.Size.Y);
            return point * new Vector3(scale, 1, scale);
        });

        /// <summary>
        /// Says where each point lies at full blend weight. Call it last: the other calls drop the blend shape.
        /// </summary>
        public Mesh WithBlendShape(Func<Vector3, Vector3> move) =>
            new(mesh.Vertices.ToArray(), mesh.CopySlots(), [.. mesh.Vertices.ToArray().Select(vertex => move(vertex.Position))]);

        public Mesh WithVertices(Func<Vertex, Vertex> change)
        {
            var vertices = mesh.Vertices.ToArray();
            foreach (ref var vertex in vertices.AsSpan()) vertex = change(vertex);
            return new Mesh(vertices, mesh.CopySlots());
        }

        internal int[][] CopySlots() => [.. Enumerable.Range(0, mesh.SlotCount).Select(slot => mesh.Indices(slot).ToArray())];

        private Mesh MapBy(Func<Vector3, Vector2> uvAt)
        {
            var size = Vector3.Max(mesh.Bounds.Size, new Vector3(float.Epsilon));
            return mesh.WithVertices(vertex => vertex with { Uv = uvAt((vertex.Position - mesh.Bounds.Min) / size) });
        }
    }
}
