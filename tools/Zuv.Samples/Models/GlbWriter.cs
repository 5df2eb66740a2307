/*
 * Converts a scene tree to binary glTF, flipping the X axis on the way because the two use
 * opposite handedness. Write creates the model and its scene, and Fill then walks the tree depth
 * first, giving each object a node and, where it has a mesh, its geometry and material. The flip
 * touches positions, rotations, vertices and triangle winding, and these must change together or
 * the model comes out mirrored or inside out.
 */
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Zuv.Samples;

/// <summary>Writes a tree of objects, with meshes from a <see cref="MeshBuilder"/>, as <see cref="ModelFile"/> reads it back.</summary>
internal static class GlbWriter
{
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <summary>Keeps names, poses, vertex colours and each material's colour and kind; textures are not written.</summary>
    public static byte[] Write(SceneObject root, Func<SceneObject, JsonNode?>? extras = null)
    {
        var model = Gltf.ModelRoot.CreateModel();
        model.DefaultScene = model.UseScene(0);
        Fill(model.DefaultScene.CreateNode(root.Name), root, extras);
        return [.. model.WriteGLB()];
    }

    private static void Fill(Gltf.Node node, SceneObject source, Func<SceneObject, JsonNode?>? extras)
    {
        var (pose, turn) = (source.Transform, source.Transform.LocalRotation);
        // Mirroring X negates the Y and Z parts of a rotation and the X of a position; scale runs
        // along the axes and stays as it is.
        node.LocalTransform = new(pose.LocalScale, new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W), pose.LocalPosition * Mirror);
        node.Extras = extras?.Invoke(source);
        // An object without a mesh still gets its node, so empty named anchors survive in the
        // file.
        if (source.Get<MeshView>() is { Mesh: { } mesh } view)
            node.Mesh = WriteMesh(node.LogicalParent, mesh, view.Material);
        foreach (var child in source.Children)
            Fill(node.CreateNode(child.Name), child, extras);
    }

    private static Gltf.Mesh WriteMesh(Gltf.ModelRoot model, Mesh mesh, Material material)
    {
        var written = model.CreateMesh();
        var primitive = written.CreatePrimitive();
        primitive.SetVertexAccessor("POSITION", Floats(model, [.. mesh.Vertices.Select(point => point * Mirror)], Gltf.DimensionType.VEC3));
        if (mesh.Colors is not [])
            primitive.SetVertexAccessor("COLOR_0", Floats(model, [.. mesh.Colors.Select(ToLinear)], Gltf.DimensionType.VEC4));

        var indices = model.CreateAccessor();
        // Mirroring turns faces inside out, and reversing the whole index list turns them back: 0
        // 1 2 3 4 5 becomes 5 4 3 2 1 0, which keeps the triples together.
        var bytes = mesh.Triangles.Reverse().SelectMany(BitConverter.GetBytes).ToArray();
        var view = model.UseBufferView(bytes, target: Gltf.BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(view, 0, mesh.Triangles.Length, Gltf.IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indices);
        primitive.Material = WriteMaterial(model, material);
        return written;
    }

    private static Gltf.Material WriteMaterial(Gltf.ModelRoot model, Material material)
    {
        var written = model.CreateMaterial();
        if (material.Shader == Shaders.Unlit)
            written.InitializeUnlit();
        else
            written.InitializePBRMetallicRoughness();
        // The channel exists only once the material has been initialised, so this must follow the
        // branch above.
        var paint = written.FindChannel("BaseColor")!.Value;
        paint.Color = ToLinear(material.Color);
        written.Alpha = material.IsTransparent ? Gltf.AlphaMode.BLEND : Gltf.AlphaMode.OPAQUE;
        written.DoubleSided = material.IsTwoSided;
        return written;
    }

    /// <summary>
    /// Copies the values' memory as it lies, so T must be tightly packed floats that match
    /// dimensions, as Vector3 does VEC3.
    /// </summary>
    private static Gltf.Accessor Floats<T>(Gltf.ModelRoot model, T[] values, Gltf.DimensionType dimensions) where T : struct
    {
        var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(values.AsSpan()).ToArray();
        var accessor = model.CreateAccessor();
        var view = model.UseBufferView(bytes, target: Gltf.BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, values.Length, new SharpGLTF.Memory.AttributeFormat(dimensions, Gltf.EncodingType.FLOAT));
        return accessor;
    }

    /// <summary>
    /// glTF expects linear colour factors, so the sRGB curve is undone: a shade of 0.5 becomes
    /// about 0.214. Alpha is not on that curve and is only clamped.
    /// </summary>
    private static Vector4 ToLinear(Color color)
    {
        return Vector4.Clamp(new Vector4(Decode(color.R), Decode(color.G), Decode(color.B), color.A), Vector4.Zero, Vector4.One);

        static float Decode(float shade) => shade <= 0.04045f ? shade / 12.92f : MathF.Pow((shade + 0.055f) / 1.055f, 2.4f);
    }
}
