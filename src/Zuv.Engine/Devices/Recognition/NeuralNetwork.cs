using Microsoft.ML.OnnxRuntime;

namespace Zuv.Engine.Devices;

/// <summary>A trained network in the ONNX format, run on the processor.</summary>
public sealed class NeuralNetwork : IDisposable
{
    private readonly InferenceSession _session;

    /// <exception cref="InvalidDataException">The bytes are no model.</exception>
    public NeuralNetwork(byte[] model)
    {
        OrtEnv.Instance().DisableTelemetryEvents();
        using var options = new SessionOptions { IntraOpNumThreads = 1, InterOpNumThreads = 1 };
        try
        {
            _session = new InferenceSession(model, options);
        }
        catch (OnnxRuntimeException exception)
        {
            throw new InvalidDataException($"The model cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>Only the file itself is read: a model cannot name further files.</summary>
    public static NeuralNetwork Load(string path) => new(File.ReadAllBytes(path));

    /// <summary>The raw values of one output.</summary>
    /// <exception cref="InvalidDataException">The network has no such input or output, or takes another size.</exception>
    public float[] Run(string inputName, PictureTensor input, string outputName)
    {
        try
        {
            using var value = OrtValue.CreateTensorValueFromMemory(input.Values, [1, input.Size, input.Size, 3]);
            using var options = new RunOptions();
            using var outputs = _session.Run(options, [inputName], [value], [outputName]);
            return outputs[0].GetTensorDataAsSpan<float>().ToArray();
        }
        catch (OnnxRuntimeException exception)
        {
            throw new InvalidDataException($"The model does not fit: {exception.Message}", exception);
        }
    }

    public void Dispose() => _session.Dispose();
}
