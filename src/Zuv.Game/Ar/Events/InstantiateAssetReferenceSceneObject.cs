namespace Zuv.Game.Ar;

/// <summary>
/// A step of a scene script that instantiates a content reference: it leaves through <see cref="NotReady"/> at once, and
/// through <see cref="Instantiated"/> once, in the first frame of the script after the instance exists.
/// </summary>
public sealed class InstantiateAssetReferenceSceneObject
{
    public SceneObject? instance;
    public ContentReference? templateReference;
    public List<SceneObject> completedObjects = [];

    private readonly Dictionary<Script, Data> _data = [];

    public Signal NotReady { get; } = new();
    public Signal Instantiated { get; } = new();

    /// <summary>Read when the flow enters <see cref="Start"/>.</summary>
    public ContentReference? TemplateReference { get; set; }

    public SceneObject? result { get; private set; }

    public Data DataOf(Script graph) => _data.TryGetValue(graph, out var data) ? data : _data[graph] = new Data();

    public void Start(Script graph)
    {
        templateReference = TemplateReference;
        Log.Info($"templateReference is empty: {templateReference?.IsEmpty ?? true}");
        Log.Info("Creating instance...");
        var data = DataOf(graph);
        if (templateReference is not null)
            Create(templateReference, data);
        NotReady.Raise();
    }

    public void StartListening(Script graph)
    {
        var data = DataOf(graph);
        if (data.isListening)
            return;
        data.update = () => Update(data);
        graph.Updates += data.update;
        data.isListening = true;
    }

    public void StopListening(Script graph)
    {
        var data = DataOf(graph);
        if (!data.isListening)
            return;
        graph.Updates -= data.update;
        data.update = null;
        data.isListening = false;
    }

    public bool IsListening(Script graph) => DataOf(graph).isListening;

    /// <summary>A reference that yields nothing leaves the step not ready; the content system has said why.</summary>
    private async void Create(ContentReference reference, Data data)
    {
        try
        {
            await AssetRefLoader.CreateAssetAddToList(reference, completedObjects, created =>
            {
                Log.Info("Instance created and assigned");
                data.Instance = created;
            });
        }
        catch (Exception)
        {
        }
    }

    private void Update(Data data)
    {
        if (data.IsReady && data.Completed)
        {
            Log.Info("exit update early data is ready");
            return;
        }

        Log.Info("Assign metrics");
        if (data.Instance is { } created)
        {
            Log.Info("Assign reference " + created);
            result = created;
        }

        Log.Info("Update");
        if (data.IsReady)
        {
            data.Completed = true;
            Instantiated.Raise();
        }
        else
        {
            Log.Info("Not ready");
        }
    }

    /// <summary>What the step keeps for each script that runs it.</summary>
    public sealed class Data
    {
        public Action? update;
        public bool isListening;
        public SceneObject? Instance;
        public bool Completed;

        public bool IsReady => Instance is not null;
    }
}
