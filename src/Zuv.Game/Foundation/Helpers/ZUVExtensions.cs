/*
 * Collects the transforms under an object, reads JSON containers into typed lists, and works out
 * boxes, scales and layers for scene objects. The list readers share two steps: ChildrenOf picks
 * the elements and Convert deserializes one of them. Resize rests on GetBounds, which calls itself
 * down the hierarchy and reads single meshes through getRenderBounds. The class holds no state,
 * but getRenderBounds turns the object for a moment while it measures, so it is not a pure read.
 */
using System.Text.Json;

namespace Zuv.Game.Foundation;

/// <summary>Measures, scales and walks scene objects; also lists from JSON, bare GUID texts and audio formats.</summary>
public static class ZUVExtensions
{
    /// <summary>The transform, then its descendants, each before its own children.</summary>
    public static List<Transform> GetAll(this Transform transform)
    {
        List<Transform> all = [];
        GetTransformsRecursively(transform, all);
        return all;
    }

    /// <summary>
    /// Adds to the list without clearing it, so one list can gather several trees. Inactive objects
    /// are included.
    /// </summary>
    public static void GetTransformsRecursively(Transform parent, List<Transform> list) =>
        list.AddRange(parent.Object.SelfAndDescendants(includeInactive: true).Select(each => each.Transform));

    public static List<Transform> GetChildren(this Transform transform) =>
        [.. transform.Object.Children.Select(child => child.Transform)];

    /// <summary>
    /// A JsonException from an element that does not fit ends the whole call here, unlike in the
    /// overload that takes a property name.
    /// </summary>
    public static List<T?> GetList<T>(this JsonElement container) => [.. ChildrenOf(container).Select(Convert<T>)];

    /// <summary>An element that does not fit is logged and left out.</summary>
    public static List<T?> GetList<T>(this JsonElement container, string propertyName)
    {
        List<T?> list = [];
        // A missing property throws from here, outside the try, so only the conversion of single
        // elements is forgiven.
        foreach (var child in ChildrenOf(container.GetProperty(propertyName)))
        {
            try
            {
                list.Add(Convert<T>(child));
            }
            catch (JsonException exception)
            {
                Log.Error(exception.Message);
            }
        }

        return list;
    }

    /// <summary>
    /// The container must be an array that has this index; from there the tolerant overload does
    /// the work.
    /// </summary>
    public static List<T?> GetList<T>(this JsonElement container, int index, string propertyName) =>
        container[index].GetProperty(propertyName).GetList<T>();

    public static string ToStringWithoutHyphen(this Guid guid) => guid.ToString("N");

    /// <summary>The local scale at which the object would fill the limit. An axis without size keeps its scale.</summary>
    public static Vector3 Resize(this SceneObject source, Vector3 limit, bool preserveDimensions)
    {
        // A flat axis would otherwise divide by zero and give an infinite or undefined scale.
        static float Factor(float wanted, float actual) => actual == 0 ? 1 : wanted / actual;

        var size = source.GetBounds(Vector3.Zero).Size;
        // For a size of (2, 8, 1) and a limit of (4, 4, 4), preserving gives 4 / 8 = 0.5 on all
        // axes, while stretching gives (2, 0.5, 4).
        return source.Transform.LocalScale * (preserveDimensions
            ? new Vector3(Factor(limit.componentMax(), size.componentMax()))
            : new Vector3(Factor(limit.X, size.X), Factor(limit.Y, size.Y), Factor(limit.Z, size.Z)));
    }

    public static Vector3 Resize(this Vector3 size, float multiplier) => size * multiplier;

    public static float componentMax(this Vector3 vector) => Math.Max(vector.X, Math.Max(vector.Y, vector.Z));

    public static Vector3 div(this Vector3 a, Vector3 b) => a / b;

    /// <summary>The world box of the object's own mesh or else of its children's, each measured unturned, plus the padding.</summary>
    public static Bounds GetBounds(this SceneObject source, Vector3 padding)
    {
        // An override on the object itself wins over one found in its children. One of type
        // Renderer is passed over, and the meshes are measured as usual.
        if ((source.Get<OverrideBounds>() ?? source.FindInChildren<OverrideBounds>()) is { Bounds: not BoundsType.Renderer } custom)
            return custom.GetBounds(padding);

        var bounds = source.getRenderBounds();
        // Without a MeshView getRenderBounds returns the default box, so a zero width sends the
        // search on to the children.
        if (bounds.Extents.X == 0)
        {
            // The box starts as a point at the object's position, which is also the result when
            // there are no children.
            bounds = new Bounds(source.Transform.Position, Vector3.Zero);
            foreach (var child in source.Children)
                bounds = bounds.Including(child.Get<MeshView>() is null ? child.GetBounds(Vector3.Zero) : child.getRenderBounds());
        }

        // The recursive calls pass zero padding, so it is added just once, here at the top.
        return bounds with { Size = bounds.Size + padding };
    }

    public static Bounds getRenderBounds(this SceneObject source)
    {
        if (source.Get<MeshView>() is not { } view)
            return default;
        var rotation = source.Transform.LocalRotation;
        // The box is read while the world rotation is the identity, then the saved local rotation
        // is put back. Reading it after that would measure the turned mesh.
        source.Transform.Rotation = Quaternion.Identity;
        var bounds = view.Bounds;
        source.Transform.LocalRotation = rotation;
        return bounds;
    }

    /// <summary>Moves the object, its direct children and every active collider below it to the layer.</summary>
    public static void SetLayer(this SceneObject? instance, string layerName)
    {
        if (!instance.Exists())
            return;
        var layer = Layers.Named(layerName);
        if (layer < 0)
        {
            Log.Error($"There is no layer named '{layerName}'.");
            return;
        }

        // A deeper descendant without a collider keeps its layer. An object that is both a child
        // and a collider comes up twice, which does no harm.
        var colliding = instance.FindAllInChildren<Collider>().Select(collider => collider.Object);
        foreach (var each in instance.Children.Concat(colliding).Append(instance))
            each.Layer = layer;
    }

    public static float GetScaleValue(this Scale scale, ScaleValue scaleValue) => scale switch
    {
        Scale.XS => scaleValue.XS,
        Scale.SM => scaleValue.SM,
        Scale.MD => scaleValue.MD,
        Scale.LG => scaleValue.LG,
        Scale.XL => scaleValue.XL,
        _ => 1,
    };

    /// <summary>The format that the file name's extension stands for, case included.</summary>
    public static AudioFormat GetAudioType(this AudioFormat _, string fileName) => Path.GetExtension(fileName) switch
    {
        ".mp3" or ".mp2" => AudioFormat.Mpeg,
        ".wav" => AudioFormat.Wav,
        ".ogg" => AudioFormat.OggVorbis,
        ".aiff" => AudioFormat.Aiff,
        ".acc" => AudioFormat.Acc,
        ".aac" or ".alac" => AudioFormat.HardwareQueue,
        ".it" => AudioFormat.ImpulseTracker,
        ".mod" => AudioFormat.Mod,
        ".s3m" => AudioFormat.ScreamTracker,
        ".xm" => AudioFormat.FastTracker,
        ".xma" => AudioFormat.Xma,
        ".vag" => AudioFormat.Vag,
        _ => AudioFormat.Unknown,
    };

    /// <summary>
    /// A string, number or null yields no elements, so the caller gets an empty list. For an object
    /// the member names are dropped and the values kept.
    /// </summary>
    private static IEnumerable<JsonElement> ChildrenOf(JsonElement container) => container.ValueKind switch
    {
        JsonValueKind.Array => container.EnumerateArray(),
        JsonValueKind.Object => container.EnumerateObject().Select(member => member.Value),
        _ => [],
    };

    /// <summary>
    /// A JSON null becomes a null entry for reference types, which is why the lists hold T?.
    /// </summary>
    private static T? Convert<T>(JsonElement element) => element.Deserialize<T>(ModelJson.Options);
}
