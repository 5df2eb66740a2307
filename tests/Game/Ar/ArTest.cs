namespace Zuv.Tests;

/// <summary>An engine with an AR provider that does as the test says, the AR layers, and a main camera at the origin.</summary>
public abstract class ArTest : EngineTest
{
    protected ArTest()
    {
        ArLayers.Define();
        Runtime.AddDevice<IArDevice>(Device);
        Eye = new SceneObject("Main Camera", new Camera()) { Tag = Camera.MainTag };
        Stage.Spawn(Eye);
    }

    protected FakeAr Device { get; } = new();
    protected SceneObject Eye { get; }

    /// <summary>A square surface of that side, flat, centred at the point.</summary>
    protected static Surface Square(int id, Vector3 centre, float side, PlaneAlignment alignment = PlaneAlignment.HorizontalUp)
    {
        var h = side / 2;
        return new Surface(id, new Pose(centre, Quaternion.Identity), [new(-h, -h), new(-h, h), new(h, h), new(h, -h)], alignment);
    }

    /// <summary>A grabbable box on the interactable layer.</summary>
    protected static SceneObject Box(string name, Vector3 place, float size = 0.2f) =>
        Stage.Spawn(new SceneObject(name, new Transform { LocalPosition = place, LocalScale = new Vector3(size) },
            new MeshView(Shapes.Box(), Material.Lit(Color.White)), new Body { IsKinematic = true }, new BoxCollider(),
            new GrabAbility(), new DropAbility())
        { Layer = ArLayers.Interactable });

    /// <summary>An AR provider whose state, loss and surfaces the test sets.</summary>
    protected sealed class FakeAr : IArDevice
    {
        public ArState State { get; set; } = ArState.SessionTracking;
        public TrackingLoss Loss { get; set; }
        public Pose CameraPose { get; set; } = Pose.Identity;
        public float FieldOfView => 60;
        public List<Surface> Surfaces { get; } = [];
        public int Resets { get; private set; }

        public Task CheckAvailability() => Task.CompletedTask;

        public Task Install() => Task.CompletedTask;

        public void Start()
        {
        }

        public void Stop()
        {
        }

        public void Reset() => Resets++;

        public void ReadPicture(Texture picture)
        {
        }

        public IReadOnlyList<Surface> FindSurfaces() => [.. Surfaces];

        public Pose? FindImage(Texture reference) => null;
    }
}
