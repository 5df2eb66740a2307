namespace Zuv.Engine.Scenes;

/// <summary>A named node of the scene tree. A new one is detached, and wakes when it joins the stage.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _beingDestroyed;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
        : this(name, new Transform(), components)
    {
    }

    public SceneObject(string name, Transform transform, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The transform of an object that was made for the UI.</summary>
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"'{Name}' is not a UI object.");

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene that holds this object; none while it is detached.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On the stage, and active together with all of its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsLive"/> for the outcome.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.AnnounceChildrenChanged();
            RefreshLife();
        }
    }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Stage.TreeVersion++;
            Parent?.AnnounceChildrenChanged();
        }
    }

    internal Template? Origin { get; set; }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Makes a detached object that is laid out by anchors.</summary>
    public static SceneObject Ui(string name, params ReadOnlySpan<Component> components) => new(name, new UiRect(), components);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        Stage.TreeVersion++;
        if (Scene is not null)
            component.Inject();
        component.RefreshLife();
        return component;
    }

    /// <summary>Appends children, which keep their local poses, and returns this object.</summary>
    public SceneObject Holding(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Moves the object under a parent, or to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var pose = keepWorldPose ? Transform.CapturePose() : default;
        Link(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPose)
            Transform.RestorePose(pose);
        Arrive();
        AnnounceParentChanged();
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets a root object outlive whole-scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (Parent is not null)
        {
            Log.Warning($"Only a root object can be kept across loads, and '{Name}' has a parent.");
            return;
        }

        MoveTo(Stage.Kept);
    }

    /// <summary>Makes the object a root of the scene.</summary>
    public void MoveTo(Scene scene)
    {
        Link(null, scene);
        Arrive();
    }

    /// <summary>Destroys the object at the end of this frame, or of the frame in which the delay has passed.</summary>
    public void Destroy(float delay = 0) => LifeCycle.DestroyLater(this, delay);

    /// <summary>Destroys every child at the end of this frame, and keeps the object.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToList())
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (_beingDestroyed)
            return;
        var tree = SelfAndDescendants(includeInactive: true).Where(node => !node._beingDestroyed).ToList();
        tree.ForEach(node => node._beingDestroyed = true);
        RefreshLife();

        // Every destroy step runs before anything is marked, so that each can still read the whole tree.
        var components = tree.SelectMany(node => node._components).ToList();
        components.ForEach(component => component.RunDestroyStep());
        components.ForEach(component => component.MarkDestroyed());
        Link(null, null);
        foreach (var node in tree)
        {
            node.IsDestroyed = true;
            node.Scene = null;
        }
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        _components.Remove(component);
        Stage.TreeVersion++;
    }

    internal void Link(SceneObject? parent, Scene? scene)
    {
        var oldParent = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        if (Scene != scene)
            AssignScene(scene);
        Siblings?.Add(this);
        Transform.Reparented();
        Stage.TreeVersion++;
        oldParent?.AnnounceChildrenChanged();
        parent?.AnnounceChildrenChanged();
    }

    internal void InjectTree()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Inject();
        for (var i = 0; i < _children.Count; i++)
            _children[i].InjectTree();
    }

    /// <summary>Sets <see cref="IsLive"/> throughout the tree, and lists the components that must hear of it.</summary>
    internal void MarkLife(List<Component> affected)
    {
        var live = _active && !_beingDestroyed && Scene is not null && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return;
        IsLive = live;
        Stage.TreeVersion++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkLife(affected);
    }

    private void Arrive()
    {
        if (Scene is not null)
            InjectTree();
        RefreshLife();
    }

    private void RefreshLife()
    {
        List<Component> affected = [];
        MarkLife(affected);
        foreach (var component in affected)
            component.RefreshLife();
    }

    private void AssignScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.AssignScene(scene);
    }

    private void AnnounceChildrenChanged()
    {
        for (var i = 0; IsLive && i < _components.Count; i++)
            _components[i].NotifyChildrenChanged();
    }

    private void AnnounceParentChanged()
    {
        for (var i = 0; IsLive && i < _components.Count; i++)
            _components[i].NotifyParentChanged();
    }
}
