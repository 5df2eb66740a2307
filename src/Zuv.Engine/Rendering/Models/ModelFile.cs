/*
 * Turns the bytes of a binary glTF model into a tree of parts, from which a template builds scene
 * objects. Reading happens once: extras are split off, images decoded, then nodes walked from the
 * scene's roots down, each bringing its meshes, materials and pose into the engine's space.
 * Building can happen many times and only uses the finished parts, so it needs neither the bytes
 * nor the glTF library's model.
 */
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Zuv.Engine.Rendering;

/// <summary>Reads binary glTF. The x axis is mirrored into the engine's space, so a model's front stays at +z.</summary>
public static class ModelFile
{
    /// <summary>
    /// Every quantity must follow this flip together: points and normals are multiplied by it,
    /// turns are adjusted in ReadNode and triangle corners reordered in ReadMesh. Changing one
    /// alone distorts the model or turns it inside out.
    /// </summary>
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <summary>
    /// A template with an object for each node; instances share meshes and textures, but not materials. A single root node
    /// is the root itself. <paramref name="finish"/> is given each new object whose node has extras, after its children.
    /// Extras are read apart from the geometry: those that cannot be read are logged and left out.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no model.</exception>
    public static Template Read(byte[] glb, string name = "Model", Action<SceneObject, JsonNode>? finish = null)
    {
        try
        {
            // Must come before parsing, so that the glTF library only meets emptied extras and
            // damaged ones cannot fail the whole model.
            var (geometry, extras) = ModelFileExtras.Take(glb);
            var model = Gltf.ModelRoot.ParseGLB(geometry);
            // Kept in the order of the file's images, because ReadMaterial looks textures up by
            // the image's index.
            var textures = model.LogicalImages.Select(image => Texture.Decode(image.Content.Content.ToArray())).ToList();
            var scene = model.DefaultScene ?? model.LogicalScenes[0];
            // Collected into a list at once, so a failure while reading nodes is thrown inside
            // this try and becomes an InvalidDataException.
            List<Part> roots = [.. scene.VisualChildren.Select(node => ReadNode(node, textures, new Extras(name, extras)))];
            var root = roots is [var only] ? only : new Part(name) { Children = roots };
            return new Template(() => root.Build(finish));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new InvalidDataException($"'{name}' is no readable model: {exception.Message}", exception);
        }
    }

    private static Part ReadNode(Gltf.Node node, List<Texture?> textures, Extras extras)
    {
        var pose = node.LocalTransform.GetDecomposed();
        var name = node.Name ?? $"Node {node.LogicalIndex}";
        // A part holds one mesh, so a node with three primitives becomes its own part with the
        // first, plus two children that keep the identity pose and thus stay in place.
        List<Part> pieces = [.. (node.Mesh?.Primitives ?? []).Select(primitive => new Part(name)
        {
            Mesh = ReadMesh(primitive),
            Material = ReadMaterial(primitive.Material, textures),
        })];
        // Flipping x reverses turns about y and z but not about x: a quarter turn about y, (0,
        // 0.71, 0, 0.71), becomes (0, -0.71, 0, 0.71). Scale has no handedness and stays.
        return (pieces.FirstOrDefault() ?? new Part(name)) with
        {
            Position = pose.Translation * Mirror,
            Rotation = new Quaternion(pose.Rotation.X, -pose.Rotation.Y, -pose.Rotation.Z, pose.Rotation.W),
            Scale = pose.Scale,
            Extras = extras.Of(node.LogicalIndex, name),
            Children = [.. node.VisualChildren.Select(child => ReadNode(child, textures, extras)), .. pieces.Skip(1)],
        };
    }

    private static Mesh ReadMesh(Gltf.MeshPrimitive primitive)
    {
        // Mirroring reverses the winding, so corners A, B, C are stored as A, C, B. Texture rows
        // count from the top in glTF, so a v of 0.25 becomes 0.75. Absent optional attributes give
        // empty arrays.
        var mesh = new Mesh
        {
            Name = primitive.LogicalParent.Name ?? "",
            Vertices = [.. primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(point => point * Mirror)],
            Triangles = [.. primitive.GetTriangleIndices().SelectMany(corners => (int[])[corners.A, corners.C, corners.B])],
            Normals = [.. primitive.GetVertexAccessor("NORMAL")?.AsVector3Array().Select(normal => normal * Mirror) ?? []],
            Uvs = [.. primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().Select(uv => uv with { Y = 1 - uv.Y }) ?? []],
            Colors = [.. primitive.GetVertexAccessor("COLOR_0")?.AsColorArray().Select(FromLinear) ?? []],
        };
        // Needs the vertices and triangles already mirrored and set, since it works from both.
        if (mesh.Normals is [])
            mesh.ComputeNormals();
        return mesh;
    }

    private static Material ReadMaterial(Gltf.Material? source, List<Texture?> textures)
    {
        if (source is null)
            return Material.Lit(Color.White);
        var paint = source.FindChannel("BaseColor");
        var material = new Material(source.Unlit ? Shaders.Unlit : Shaders.Lit)
        {
            Name = source.Name ?? "",
            Color = FromLinear(paint?.Color ?? Vector4.One),
            IsTransparent = source.Alpha == Gltf.AlphaMode.BLEND,
            IsTwoSided = source.DoubleSided,
        };
        if (paint?.Texture?.PrimaryImage is { } image)
            material.MainTexture = textures[image.LogicalIndex];
        // Both values are stored as floats, the only number type that GetFloat finds.
        return material.Set("_AlphaClip", source.Alpha == Gltf.AlphaMode.MASK ? 1 : 0).Set("_Cutoff", source.AlphaCutoff);
    }

    private static Color FromLinear(Vector4 color)
    {
        return new Color(Encode(color.X), Encode(color.Y), Encode(color.Z), color.W);

        // The sRGB curve: 0.5 becomes about 0.735, while values near zero take the straight piece.
        // Alpha is not light and skips it.
        static float Encode(float light) => light <= 0.0031308f ? light * 12.92f : (1.055f * MathF.Pow(light, 1 / 2.4f)) - 0.055f;
    }

    /// <summary>The text of each node's extras, by the node's index, read as a node asks for it.</summary>
    private sealed record Extras(string Model, Dictionary<int, string> Texts)
    {
        public JsonNode? Of(int node, string name) =>
            Texts.TryGetValue(node, out var text) ? ModelFileExtras.Read(text, Model, name) : null;
    }

    private sealed record Part(string Name)
    {
        public Vector3 Position { get; init; }
        public Quaternion Rotation { get; init; } = Quaternion.Identity;
        public Vector3 Scale { get; init; } = Vector3.One;
        public Mesh? Mesh { get; init; }
        public Material? Material { get; init; }
        /// <summary>
        /// Parsed once and handed to finish at every build, so ModelExtras, which remembers nodes
        /// by reference, recognises it.
        /// </summary>
        public JsonNode? Extras { get; init; }
        public List<Part> Children { get; init; } = [];

        public SceneObject Build(Action<SceneObject, JsonNode>? finish)
        {
            var built = new SceneObject(Name, new Transform { LocalPosition = Position, LocalRotation = Rotation, LocalScale = Scale });
            // ReadNode sets mesh and material together, so a part with a mesh has a material too.
            if (Mesh is not null)
                built.Add(new MeshView(Mesh, Material!.Copy()));
            built.Holding([.. Children.Select(child => child.Build(finish))]);
            // Runs before the parent holds this object, so finish can reach its children but not
            // its parent.
            if (Extras is not null)
                finish?.Invoke(built, Extras);
            return built;
        }
    }
}
