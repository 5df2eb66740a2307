/*
 * Runs an AR session with physics toys. OnStart spawns the world and its controls apart from the
 * page and hides the gallery's canvas; OnDestroy undoes all three. Each newly found plane is
 * furnished with a floor, five falling toys and two standing shapes, and Throw adds more toys from
 * the camera. OnUpdate outlines whatever toy lies under the middle of the screen. The toys go
 * through Drop, which shares one running count.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>Meshes, shadows and physics over the AR camera's picture. What the middle of the screen points at is outlined.</summary>
public sealed class SpacePage : Component, IGalleryPage
{
    private static readonly Color[] Paints = [Color.Hex(0xE2574C), Color.Hex(0xF5B92E), Color.Hex(0x3F8FD2), Color.Hex(0x9B6BC9)];

    /// <summary>
    /// The world and the controls are null until OnStart, which is why OnDestroy tests them.
    /// Furnish, Stand and Drop need the world to be set.
    /// </summary>
    private SceneObject? _world;
    private SceneObject? _controls;
    private Canvas? _gallery;
    private Camera _camera = null!;
    private Outline? _aimedAt;
    /// <summary>
    /// Counts toys over the page's whole life and decides the next one's shape, paint and name.
    /// </summary>
    private int _made;

    public string Title => "3D";
    public string Symbol => "camera";

    public SceneObject Build() => Node("Space", this);

    protected override void OnStart()
    {
        Runtime.Device<IPermissions>().Request(PermissionNames.Camera).Forget();
        var planes = new ArPlaneFinder();
        // Only added planes are furnished; later updates to a plane drop nothing more. Listening
        // starts before the session is spawned, so the first planes are not missed.
        planes.Changed += changes => changes.Added.ToList().ForEach(Furnish);
        var origin = ArOrigin.Build(planes);
        _camera = origin.Camera;
        _world = Stage.Spawn(new SceneObject("AR Session", new ArSession(), new ArInput()).Holding(origin.Object));
        _controls = Stage.Spawn(ScreenCanvas("Space Controls", Depth.Screen, Safe(
            RoundButton("back", Palette.Ink, Sizes.Tap).OnClick(Object.FindInParents<GalleryScene>()!.Close).At(Align.TopLeft, 40, 40),
            RoundButton("plus", Palette.Ink, 180).Named("Throw").OnClick(Throw).At(Align.Bottom, 0, 80))));
        _gallery = Canvas.Of(Object);
        _gallery?.Enabled = false;
    }

    protected override void OnUpdate()
    {
        var aimedAt = Casts.Sphere(_camera.ViewportRay(new Vector2(0.5f)), 0.07f)?.Collider.Get<Outline>();
        // The old outline goes off before the new one comes on. When both are the same toy, it
        // therefore ends up lit; the reverse order would switch it off.
        _aimedAt?.Enabled = false;
        _aimedAt = aimedAt;
        _aimedAt?.Enabled = true;
    }

    protected override void OnDestroy()
    {
        _gallery.OrNull()?.Enabled = true;
        // Both were spawned on the stage and not under this page, so they would outlive it if they
        // were not destroyed here.
        _world?.Destroy();
        _controls?.Destroy();
    }

    private void Furnish(ArPlane plane)
    {
        // The box is 1 high with its centre at -0.5, so its top lies exactly on the plane. Its 40
        // by 40 extent catches toys that roll beyond the detected area.
        plane.Object.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) });
        // Toys start at x from -0.48 to 0.48 and y from 0.4 to 1.2, with odd ones 0.4 back, so
        // they land one after another and do not overlap.
        for (var i = 0; i < 5; i++)
            Drop(plane.Center + new Vector3((i - 2) * 0.24f, 0.4f + (0.2f * i), i % 2 * -0.4f));

        var glass = Material.Lit(new Color(0.6f, 0.9f, 1, 0.5f));
        var fading = new Material(Shaders.Dissolve) { Color = Paints[0] }.Set("_Fade", 0.45f);
        Stand(Shapes.Cylinder(), glass, plane.Center + new Vector3(-0.35f, 0.2f, 0.6f));
        Stand(Shapes.Cone(), fading, plane.Center + new Vector3(0.35f, 0.2f, 0.6f));
    }

    /// <summary>
    /// These shapes get neither a body nor a collider, so they stay put, toys pass through them and
    /// the aiming cast does not find them.
    /// </summary>
    private void Stand(Mesh mesh, Material material, Vector3 place) => _world!.Holding(
        new SceneObject(material.Shader, new Transform { LocalPosition = place, LocalScale = new(0.4f) }, new MeshView(mesh, material)));

    private void Throw()
    {
        var body = Drop(_camera.ViewportToWorld(new Vector3(0.5f, 0.2f, 0.6f)));
        // With a level camera this is 2.5 forward and 1 up, a throw of about 22 degrees.
        body.Velocity = (_camera.Transform.Forward * 2.5f) + Vector3.UnitY;
    }

    private Body Drop(Vector3 place)
    {
        // Taken before the count goes up below. With the count at 0 the toy is a box in the first
        // paint, named "Toy 1"; at 1 it is a sphere in the second. With four paints and two
        // shapes, each paint stays with one shape.
        var round = _made % 2 == 1;
        var view = new MeshView(round ? Shapes.Sphere() : Shapes.Box(), Material.Lit(Paints[_made++ % Paints.Length]));
        var body = new Body { AngularVelocity = new Vector3(2, 3, 1), Bounciness = 0.3f };
        var outline = new Outline { Enabled = false, Targets = { new OutlineTarget(view) } };
        var pose = new Transform { LocalPosition = place, LocalScale = new Vector3(0.22f) };
        _world!.Holding(new SceneObject($"Toy {_made}", pose, view, body, outline, round ? new SphereCollider() : new BoxCollider()));
        return body;
    }
}
