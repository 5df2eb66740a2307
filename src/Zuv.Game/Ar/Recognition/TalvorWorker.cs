namespace Zuv.Game.Ar;

/// <summary>One inference worker of a classifier, with the picture and input of its last run.</summary>
public sealed class TalvorWorker
{
    public TalvorWorker(TalvorModel model, NeuralWorker worker) => (Model, Worker) = (model, worker);

    public NeuralWorker Worker { get; }
    public Texture? Texture { get; private set; }
    public PictureTensor? Tensor { get; private set; }
    public TalvorModel Model { get; }

    public float[] Execute(Texture picture) => Execute(Remember(picture));

    public float[] Execute(PictureTensor tensor)
    {
        Tensor = tensor;
        return Worker.Run(tensor);
    }

    public float[] ExecuteAsync(Texture picture, int syncEveryNthLayer) => ExecuteAsync(Remember(picture), syncEveryNthLayer);

    /// <summary>Advances the whole schedule within the call, so the run ends in the frame in which it starts.</summary>
    public float[] ExecuteAsync(PictureTensor tensor, int syncEveryNthLayer)
    {
        Tensor = tensor;
        var schedule = Worker.Schedule(tensor);
        while (schedule.MoveNext())
        {
        }

        return Worker.Output;
    }

    public float GetAsyncProgress() => Worker.Progress;

    public bool IsAvailable() => GetAsyncProgress() == 0;

    public bool IsDone() => GetAsyncProgress() == 1;

    public bool IsBusy() => GetAsyncProgress() > 0;

    public float[] PeekOutput() => Worker.Output;

    public void Reset(bool destroyTexture)
    {
        if (destroyTexture)
            Texture?.DestroyNow();
        Texture = null;
        Tensor = null;
    }

    public void Dispose(bool destroyTexture) => Reset(destroyTexture);

    private PictureTensor Remember(Texture picture)
    {
        Texture = picture;
        return ImageUtil.TensorFromTexture(picture, Model.ImageDims);
    }
}
