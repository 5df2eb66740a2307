using Silk.NET.OpenGL;

namespace Zuv.Engine.Rendering;

/// <summary>The graphics card's copies of meshes, textures and programs. Those long unused are let go.</summary>
internal sealed class GlStore(GL gl)
{
    private const int KeptFrames = 600;
    private const int FloatsPerVertex = 12;

    private readonly Dictionary<object, Copy> _copies = [];
    private readonly Dictionary<Mesh, Copy> _shapes = [];
    private readonly Dictionary<MeshProgram.Features, MeshProgram> _programs = [];
    private int _sweptAt;

    public MeshProgram Use(MeshProgram.Features features)
    {
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = new MeshProgram(gl, features);
        program.Use();
        return program;
    }

    public unsafe void Draw(Mesh mesh)
    {
        if (!_copies.TryGetValue(mesh, out var copy))
            _copies[mesh] = copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Name);
        if (copy.Refresh(mesh.Version))
            Upload(mesh, copy);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Triangles.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>
    /// Draws only the mesh's shape, for a program of one colour: each corner once, however many faces share it. Software GL
    /// shades every vertex that it is given, and shadows and outlines draw the same meshes again and again.
    /// </summary>
    public unsafe void DrawShape(Mesh mesh)
    {
        if (!_shapes.TryGetValue(mesh, out var copy))
            _shapes[mesh] = copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Name);
        if (copy.Refresh(mesh.Version))
            UploadShape(mesh, copy);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Triangles.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Bind(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
            _copies[texture] = copy = new Copy(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, copy.Name);
        if (!copy.Refresh(texture.Version))
            return;
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public void Sweep()
    {
        if (Clock.Frame - _sweptAt < KeptFrames)
            return;
        foreach (var (source, copy) in _copies.Where(entry => entry.Value.LastUse < _sweptAt).ToList())
        {
            _copies.Remove(source);
            if (source is Texture)
            {
                gl.DeleteTexture(copy.Name);
                continue;
            }

            gl.DeleteVertexArray(copy.Name);
            gl.DeleteBuffers([copy.Vertices, copy.Indices]);
        }

        foreach (var (mesh, copy) in _shapes.Where(entry => entry.Value.LastUse < _sweptAt).ToList())
        {
            _shapes.Remove(mesh);
            gl.DeleteVertexArray(copy.Name);
            gl.DeleteBuffers([copy.Vertices, copy.Indices]);
        }

        _sweptAt = Clock.Frame;
    }

    private unsafe void Upload(Mesh mesh, Copy copy)
    {
        var (data, indices) = Corners(mesh);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        var (slot, offset) = (0u, 0);
        foreach (var size in (ReadOnlySpan<int>)[3, 3, 2, 4])
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot++, size, VertexAttribPointerType.Float, false, FloatsPerVertex * sizeof(float), (void*)offset);
            offset += size * sizeof(float);
        }
    }

    /// <summary>
    /// The mesh's corners, interleaved, and its triangles as indices into them. Corners alike in every way are given once and
    /// shared, as on the faces of a flat-shaded mesh that lie in one plane: software GL shades every corner that it is given.
    /// </summary>
    internal static (float[] Data, int[] Indices) Corners(Mesh mesh) => Shared(
        mesh,
        vertex => new Corner(
            mesh.Vertices[vertex],
            vertex < mesh.Normals.Length ? mesh.Normals[vertex] : Vector3.UnitY,
            mesh.Uvs.ElementAtOrDefault(vertex),
            vertex < mesh.Colors.Length ? mesh.Colors[vertex] : Color.White),
        static (corner, data) =>
        {
            var (point, normal, uv, color) = corner;
            data.AddRange(point.X, point.Y, point.Z, normal.X, normal.Y, normal.Z, uv.X, uv.Y, color.R, color.G, color.B, color.A);
        });

    /// <summary>The corners that the triangles name, those alike given once, and the triangles as indices into them.</summary>
    private static (float[] Data, int[] Indices) Shared<T>(Mesh mesh, Func<int, T> cornerOf, Action<T, List<float>> write)
        where T : notnull
    {
        Dictionary<T, int> corners = [];
        List<float> data = [];
        var indices = new int[mesh.Triangles.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var corner = cornerOf(mesh.Triangles[i]);
            if (!corners.TryGetValue(corner, out var index))
            {
                corners[corner] = index = corners.Count;
                write(corner, data);
            }

            indices[i] = index;
        }

        return ([.. data], indices);
    }

    /// <summary>Only the places of the corners, each place once, however many faces share it.</summary>
    private unsafe void UploadShape(Mesh mesh, Copy copy)
    {
        var (positions, indices) = Shared(
            mesh, vertex => mesh.Vertices[vertex], static (point, data) => data.AddRange(point.X, point.Y, point.Z));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, positions, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 3 * sizeof(float), null);
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Normal, Vector2 Uv, Color Color);

    private sealed record Copy(uint Name, uint Vertices = 0, uint Indices = 0)
    {
        private int _version = -1;

        public int LastUse { get; private set; }

        /// <summary>Notes a use, and answers whether the source has changed.</summary>
        public bool Refresh(int version)
        {
            var changed = version != _version;
            (_version, LastUse) = (version, Clock.Frame);
            return changed;
        }
    }
}
