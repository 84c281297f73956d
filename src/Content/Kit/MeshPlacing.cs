namespace TrigLoom.Content;

/// <summary>Moves, repeats and joins meshes. Each call gives a new mesh.</summary>
public static class MeshPlacing
{
    extension(Mesh mesh)
    {
        public static Mesh operator +(Mesh a, Mesh b) => Merge([a, b]);

        public Mesh At(float x, float y, float z) => mesh.At(new Vector3(x, y, z));

        public Mesh At(Vector3 offset) => mesh.Transform(Matrix4x4.CreateTranslation(offset));

        /// <summary>About the origin, by Euler angles in degrees.</summary>
        public Mesh Turn(float x, float y, float z) =>
            mesh.Transform(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(x, y, z)));

        /// <summary>Lays a standing shape down with its top towards +z.</summary>
        public Mesh AlongZ() => mesh.Turn(90, 0, 0);

        /// <summary>Lays a standing shape down with its top towards +x.</summary>
        public Mesh AlongX() => mesh.Turn(0, 0, -90);

        public Mesh Scale(float factor) => mesh.Scale(factor, factor, factor);

        /// <summary>A negative factor mirrors.</summary>
        public Mesh Scale(float x, float y, float z) => mesh.Transform(Matrix4x4.CreateScale(x, y, z));

        /// <summary>Lifted so that its lowest point is at y = 0.</summary>
        public Mesh Grounded() => mesh.At(0, -mesh.Bounds.Min.Y, 0);

        /// <summary>The mesh together with its mirror image across x = 0.</summary>
        public Mesh Mirrored() => mesh + mesh.Scale(-1, 1, 1);

        /// <summary>Copies in a line that is centred on the mesh.</summary>
        public Mesh Row(int count, Vector3 step) =>
            Merge(Enumerable.Range(0, count).Select(i => mesh.At(step * (i - (count - 1) / 2f))));

        /// <summary>Copies spread evenly around the y axis.</summary>
        public Mesh AroundY(int count) => Merge(Enumerable.Range(0, count).Select(i => mesh.Turn(0, 360f * i / count, 0)));

        /// <summary>Copies spread evenly around the z axis.</summary>
        public Mesh AroundZ(int count) => Merge(Enumerable.Range(0, count).Select(i => mesh.Turn(0, 0, 360f * i / count)));

        /// <summary>Moved and turned, and drawn together with every other copy of this mesh, in one call.</summary>
        /// <param name="move">Without scale.</param>
        public Mesh Copy(Matrix4x4 move) => mesh.Transform(move).CopiedFrom(
            mesh.CopyOf?.Original ?? mesh, mesh.CopyOf is { } copy ? copy.Placement * move : move);

        public Mesh Transform(Matrix4x4 matrix)
        {
            Matrix4x4.Invert(matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            var moved = mesh.WithVertices(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
            });
            return matrix.GetDeterminant() < 0 ? InsideOut(moved) : moved;
        }
    }

    /// <summary>One mesh of them all, slot by slot. It is drawn in one go, so merge whatever never moves apart.</summary>
    public static Mesh Merge(this IEnumerable<Mesh> meshes)
    {
        var vertices = new List<Vertex>();
        var slots = new List<List<int>>();
        foreach (var mesh in meshes)
        {
            for (var slot = 0; slot < mesh.SlotCount; slot++)
            {
                if (slot == slots.Count) slots.Add([]);
                foreach (var index in mesh.Indices(slot)) slots[slot].Add(vertices.Count + index);
            }

            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. vertices], [.. slots.Select(indices => indices.ToArray())]);
    }

    private static Mesh InsideOut(Mesh mesh)
    {
        var slots = mesh.CopySlots();
        foreach (var indices in slots) Array.Reverse(indices);
        return new Mesh(mesh.Vertices.ToArray(), slots);
    }
}
