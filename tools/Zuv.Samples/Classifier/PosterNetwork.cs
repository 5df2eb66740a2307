/*
 * Trains a small picture classifier and exports it as an ONNX model. Study runs one picture
 * forward through the stack, pools each feature to its peak and sends the error back through the
 * same layers; Learn then hands the rate to each layer. ToOnnx spells out the same forward
 * arithmetic as a chain of nodes, so a change to one must be made in the other, or the exported
 * model will answer differently.
 */
using Google.Protobuf;
using Onnx;

namespace Zuv.Samples;

/// <summary>Three convolutions, the strongest answer of each feature anywhere in the frame, and a vote on the labels.</summary>
internal sealed class PosterNetwork(int labels, Random random)
{
    public const int Size = 64;

    private const int Features = 32;
    private const float Grey = 0.5f;

    /// <summary>
    /// Each size and input count must match the layer before: (64 - 4) / 2 + 1 = 31, then (31 - 3)
    /// / 2 + 1 = 15, and the last layer leaves 13 by 13 cells.
    /// </summary>
    private readonly Layer[] _stack = [new(Size, 3, 12, 4, 2, random), new(31, 12, 20, 3, 2, random), new(15, 20, Features, 3, 1, random)];
    private readonly Layer _vote = new(1, Features, labels, 1, 1, random);

    public void Study(PictureTensor picture, int label)
    {
        List<float[]> seen = [Array.ConvertAll(picture.Values, static value => value - Grey)];
        foreach (var layer in _stack)
            seen.Add(layer.Forward(seen[^1], rectified: true));
        var (last, peaks) = (seen[^1], Enumerable.Range(0, Features).ToArray());
        // Values are interleaved by feature, so index 37 is feature 5 of cell 1. Each peak starts
        // at cell 0, and a tie keeps the earlier cell.
        for (var i = 0; i < last.Length; i++)
            peaks[i % Features] = last[i] > last[peaks[i % Features]] ? i : peaks[i % Features];

        var pooled = Array.ConvertAll(peaks, peak => last[peak]);
        var votes = _vote.Forward(pooled, rectified: false);
        // Taking off the highest vote keeps each Exp at 1 or below, so it cannot overflow, and
        // leaves the shares unchanged.
        var odds = Array.ConvertAll(votes, vote => MathF.Exp(vote - votes.Max()));
        // Share minus target is the gradient of softmax cross-entropy; label must lie in 0 to
        // labels - 1 to match a vote.
        var pooledBlame = _vote.Backward(pooled, [.. odds.Select((odd, i) => (odd / odds.Sum()) - (i == label ? 1 : 0))]);
        // Only the peak cell set the pooled value, so it alone takes the blame and the others stay
        // zero.
        var blame = new float[last.Length];
        for (var i = 0; i < Features; i++)
            blame[peaks[i]] = pooledBlame[i];
        for (var i = _stack.Length - 1; i >= 0; i--)
            blame = _stack[i].Backward(seen[i], blame);
    }

    public void Learn(float rate) => Array.ForEach([.. _stack, _vote], layer => layer.Learn(rate));

    /// <summary>The ONNX file: "input" is (1, 64, 64, 3), and "output" has a probability for each label.</summary>
    public byte[] ToOnnx()
    {
        var graph = new GraphProto { Name = "posters", Input = { Port("input", 1, Size, Size, 3) }, Output = { Port("output", 1, labels) } };
        Append(graph, "Sub", [Constant(graph, [Grey], 1)]);
        // ONNX convolutions want channels ahead of rows and columns.
        Append(graph, "Transpose", [], Ints("perm", 0, 3, 1, 2));
        foreach (var layer in _stack)
        {
            Convolve(graph, layer);
            Append(graph, "Relu", []);
        }

        Append(graph, "GlobalMaxPool", []);
        Convolve(graph, _vote);
        Append(graph, "Flatten", []);
        Append(graph, "Softmax", []);
        graph.Node[^1].Output[0] = "output";
        return new ModelProto { IrVersion = 7, OpsetImport = { new OperatorSetIdProto { Version = 13 } }, Graph = graph }.ToByteArray();
    }

    private static void Convolve(GraphProto graph, Layer layer)
    {
        // Weights are stored with inputs interleaved in each cell, while ONNX wants a whole kernel
        // per input, so input must vary slower than cell here. The biases are the last Outputs
        // values.
        var kernels =
            from output in Enumerable.Range(0, layer.Outputs)
            from input in Enumerable.Range(0, layer.Inputs)
            from cell in Enumerable.Range(0, layer.Kernel * layer.Kernel)
            select layer.Weights[(output * layer.Fan) + (cell * layer.Inputs) + input];
        var weights = Constant(graph, kernels, layer.Outputs, layer.Inputs, layer.Kernel, layer.Kernel);
        var biases = Constant(graph, layer.Weights[^layer.Outputs..], layer.Outputs);
        Append(graph, "Conv", [weights, biases], Ints("strides", layer.Stride, layer.Stride));
    }

    /// <summary>
    /// Chains the node to the first output of the one before, or to "input" when the graph is
    /// empty, so the order of calls is the order of the network.
    /// </summary>
    private static void Append(GraphProto graph, string operation, string[] constants, params AttributeProto[] attributes) =>
        graph.Node.Add(new NodeProto
        {
            OpType = operation,
            Input = { graph.Node.LastOrDefault()?.Output[0] ?? "input", constants },
            Output = { $"step{graph.Node.Count}" },
            Attribute = { attributes },
        });

    private static string Constant(GraphProto graph, IEnumerable<float> values, params long[] shape)
    {
        var name = $"constant{graph.Initializer.Count}";
        graph.Initializer.Add(
            new TensorProto { Name = name, DataType = (int)TensorProto.Types.DataType.Float, Dims = { shape }, FloatData = { values } });
        return name;
    }

    private static AttributeProto Ints(string name, params long[] values) =>
        new() { Name = name, Type = AttributeProto.Types.AttributeType.Ints, Ints = { values } };

    private static ValueInfoProto Port(string name, params long[] sizes)
    {
        var shape = new TensorShapeProto { Dim = { sizes.Select(size => new TensorShapeProto.Types.Dimension { DimValue = size }) } };
        var tensor = new TypeProto.Types.Tensor { ElemType = (int)TensorProto.Types.DataType.Float, Shape = shape };
        return new ValueInfoProto { Name = name, Type = new TypeProto { TensorType = tensor } };
    }
}
