using System.Collections;

namespace Zuv.Engine.Devices;

/// <summary>Runs a network on one picture at a time, at once or step by step, and keeps the result.</summary>
public sealed class NeuralWorker
{
    private readonly NeuralNetwork _network;
    private readonly string _inputName;
    private readonly string _outputName;

    /// <summary>Tries the network on a black picture, so that one that does not fit fails here.</summary>
    /// <inheritdoc cref="NeuralNetwork.Run" path="/exception"/>
    public NeuralWorker(NeuralNetwork network, string inputName, int size, string outputName)
    {
        (_network, _inputName, _outputName) = (network, inputName, outputName);
        OutputLength = network.Run(inputName, new PictureTensor(size, new float[size * size * 3]), outputName).Length;
    }

    public int OutputLength { get; }

    /// <summary>0 before the first run, between 0 and 1 during one, and 1 from its end until the next.</summary>
    public float Progress { get; private set; }

    /// <summary>Of the last finished run.</summary>
    public float[] Output { get; private set; } = [];

    public float[] Run(PictureTensor input)
    {
        Output = _network.Run(_inputName, input, _outputName);
        Progress = 1;
        return Output;
    }

    /// <summary>A run for the caller to advance. The runtime cannot pause between layers, so the last step does the work.</summary>
    public IEnumerator Schedule(PictureTensor input)
    {
        Progress = 0.5f;
        yield return null;
        Run(input);
    }
}
