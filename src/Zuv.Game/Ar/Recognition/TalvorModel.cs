/*
 * Runs pictures through one loaded network on a pool of workers and turns the raw outputs into
 * labelled results. The constructor checks the manifest values against the network. After that a
 * caller either predicts in one call, or starts PredictAsync as a routine and collects the output
 * later with CumulativeConfidenceAsync. Both ways draw on the same pool and can end in Fold, which
 * sums confidence over successive predictions of one label. CleanUp comes last, because the
 * workers share the network that it disposes.
 */
using System.Collections;
using System.Globalization;

namespace Zuv.Game.Ar;

/// <summary>A loaded classifier with its labels and a pool of workers.</summary>
public sealed class TalvorModel
{
    public const float TALVOR_VERSION = 2;

    private bool _cleaned;

    /// <exception cref="InvalidDataException">
    /// Another manifest version, a module that does not end in a size, no worker, or a network that does not fit the
    /// labels: its output must have a value for every label.
    /// </exception>
    public TalvorModel(NeuralNetwork model, string[] labels, string? module, float talvorVersion, int workers, string inputName, string outputName)
    {
        if (talvorVersion != TALVOR_VERSION)
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "Talvor model v{0} incompatible with SDK version {1}", talvorVersion, TALVOR_VERSION));
        (InputName, OutputName, Labels) = (inputName, outputName, labels);
        // The last three characters must be digits, since NumberStyles.None admits no sign or
        // space: a module ending in "224" gives 224, one ending in "096" gives 96, and "000" fails
        // the lower bound.
        if (module is not { Length: >= 3 } || !int.TryParse(module.AsSpan(module.Length - 3), NumberStyles.None, CultureInfo.InvariantCulture, out var size) || size < 1)
            throw new InvalidDataException($"The module '{module}' does not end in an input size.");
        ImageDims = new ImageDims(size, 0, 255);
        Model = model;
        if (workers < 1)
            throw new InvalidDataException("Must be a minimum of 1 worker");
        for (var i = 0; i < workers; i++)
        {
            var worker = new NeuralWorker(model, inputName, size, outputName);
            // TalvorResult reads output[i] for each label, so a shorter output would overrun
            // there; surplus values are ignored.
            if (worker.OutputLength < labels.Length)
                throw new InvalidDataException($"The model gives {worker.OutputLength} values for {labels.Length} labels.");
            Workers.Add(new TalvorWorker(this, worker));
        }
    }

    public string[] Labels { get; }
    public ImageDims ImageDims { get; }
    public string InputName { get; }
    public string OutputName { get; }
    public NeuralNetwork Model { get; }
    public List<TalvorWorker> Workers { get; } = [];

    public bool WorkerAvailable() => GetFirstAvailableWorker() is not null;

    /// <summary>
    /// A finished worker counts as free, so an output that is still wanted has to be collected
    /// before the next run starts. Null means that the whole pool is in the middle of a run.
    /// </summary>
    public TalvorWorker? GetFirstAvailableWorker() => Workers.Find(static worker => worker.IsAvailable() || worker.IsDone());

    public IEnumerator PredictAsync(Texture picture) => Predicting(worker => worker.ExecuteAsync(picture, 5));

    public IEnumerator PredictAsync(string path) => Predicting(worker => worker.ExecuteAsync(ReadTensorFromFile(path), 5));

    public IEnumerator PredictAsync(byte[] bytes) => Predicting(worker => worker.ExecuteAsync(ReadTensorFromBytes(bytes), 5));

    public TalvorResult? Predict(Texture picture, bool destroyTexture) =>
        GetModelResult(worker => worker.Execute(picture), destroyTexture);

    public TalvorResult? Predict(string path) => GetModelResult(worker => worker.Execute(ReadTensorFromFile(path)), false);

    public TalvorResult? Predict(byte[] bytes) => GetModelResult(worker => worker.Execute(ReadTensorFromBytes(bytes)), false);

    /// <summary>Folds the first finished worker's result into the running confidence.</summary>
    public void CumulativeConfidenceAsync(float threshhold, CumulativeConfidenceResult? result, bool destroyTexture)
    {
        if (result is null || Workers.Find(static worker => worker.GetAsyncProgress() == 1) is not { } worker)
            return;
        var output = worker.PeekOutput();
        // With destroyTexture the picture of the run dies here, so a caller that still needs it
        // must pass false.
        worker.Reset(destroyTexture);
        Fold(result, new TalvorResult(Labels, output), threshhold);
    }

    public void CumulativeConfidence(Texture picture, float threshhold, CumulativeConfidenceResult? result)
    {
        if (result is not null && Predict(picture, destroyTexture: false) is { } prediction)
            Fold(result, prediction, threshhold);
    }

    public PictureTensor ReadTensorFromFile(string path) => ReadTensorFromBytes(File.ReadAllBytes(path));

    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public PictureTensor ReadTensorFromBytes(byte[] bytes)
    {
        var picture = ImageUtil.TextureFromBytes(bytes) ?? throw new InvalidDataException("The bytes are no picture.");
        var tensor = ImageUtil.TensorFromTexture(picture, ImageDims);
        // The worker is handed the tensor alone, so no later Reset would destroy this temporary
        // picture.
        picture.DestroyNow();
        return tensor;
    }

    public string WorkerSummary() => string.Concat(Workers.Select((worker, i) =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1}\n", i, worker.GetAsyncProgress())));

    /// <summary>Also frees the network, which was loaded for this model alone. May be repeated.</summary>
    public void CleanUp()
    {
        Workers.ForEach(static worker => worker.Dispose(destroyTexture: true));
        // UI_ImageScanner calls CleanUp from both Dispose and DetachFromManager, so the disposal
        // of the network is guarded, while resetting the workers can be repeated.
        if (_cleaned)
            return;
        _cleaned = true;
        Model.Dispose();
    }

    private static void Fold(CumulativeConfidenceResult result, TalvorResult next, float threshhold)
    {
        // Has to be read before LastResult is replaced. It is null on the first prediction, which
        // therefore adds its confidence at once.
        var previous = result.LastResult?.Best.Label;
        result.LastResult = next;
        result.Threshhold = threshhold;
        // A change of label sets the sum to 0 without adding the new confidence. With a threshhold
        // of 5 and 0.9 each time, six equal predictions reach 5.4 and a seventh adds nothing;
        // another label then gives 0, and its second appearance 0.9.
        if (previous is not null && previous != next.Best.Label)
            result.CumulativeConfidence = 0;
        else if (result.CumulativeConfidence <= threshhold)
            result.CumulativeConfidence += next.Best.Confidence;
    }

    private IEnumerator Predicting(Func<TalvorWorker, float[]> run)
    {
        // The output stays on the worker: a routine step can carry no value.
        if (GetFirstAvailableWorker() is { } worker)
        {
            // ExecuteAsync drains its schedule, so the whole run happens within this one step.
            // When no worker is free the picture is skipped without a signal to the caller.
            run(worker);
            yield return null;
        }

        yield return null;
    }

    private TalvorResult? GetModelResult(Func<TalvorWorker, float[]> run, bool destroyTexture)
    {
        // A null result means a busy pool, not a failed prediction; exceptions from the run pass
        // through to the caller.
        if (GetFirstAvailableWorker() is not { } worker)
            return null;
        var output = run(worker);
        worker.Reset(destroyTexture);
        return new TalvorResult(Labels, output);
    }
}
