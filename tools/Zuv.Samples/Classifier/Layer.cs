/*
 * Computes a convolution without padding, and learns its weights from the errors of its outputs.
 * Forward gives the outputs, Backward adds up slopes for one input at a time, and Learn applies
 * and clears them, so several Backward calls can share one step. Pictures and outputs are flat
 * arrays with the values of one cell side by side, which makes a kernel row one unbroken run.
 */
namespace Zuv.Samples;

/// <summary>A convolution over a square picture, with what it takes to train it. Weights run (output, row, column, input).</summary>
internal sealed class Layer
{
    private readonly float[] _slope;
    private readonly float[] _mean;
    private readonly float[] _spread;

    public Layer(int side, int inputs, int outputs, int kernel, int stride, Random random)
    {
        (Side, Inputs, Outputs, Kernel, Stride) = (side, inputs, outputs, kernel, stride);
        // Keeps the spread of the outputs steady for rectified layers. With a 3x3 kernel and 4
        // inputs, Fan is 36 and weights start within 0.41 of 0; biases start at 0.
        var reach = MathF.Sqrt(6f / Fan);
        Weights = [.. Enumerable.Range(0, outputs * Fan).Select(_ => ((2 * random.NextSingle()) - 1) * reach), .. new float[outputs]];
        (_slope, _mean, _spread) = (new float[Weights.Length], new float[Weights.Length], new float[Weights.Length]);
    }

    public int Side { get; }
    public int Inputs { get; }
    public int Outputs { get; }
    public int Kernel { get; }
    public int Stride { get; }

    /// <summary>The kernels, and then a bias for each output.</summary>
    public float[] Weights { get; }

    public int Fan => Kernel * Kernel * Inputs;
    /// <summary>
    /// A side of 64 with kernel 4 and stride 2 gives 31. Cells left over at the edge are not read.
    /// </summary>
    public int OutputSide => ((Side - Kernel) / Stride) + 1;

    public float[] Forward(float[] input, bool rectified)
    {
        var (output, patch, fan) = (new float[OutputSide * OutputSide * Outputs], new float[Fan], Fan);
        for (var cell = 0; cell < OutputSide * OutputSide; cell++)
        {
            for (var row = 0; row < Kernel; row++)
                Array.Copy(input, RowStart(cell, row), patch, row * Kernel * Inputs, Kernel * Inputs);
            for (var o = 0; o < Outputs; o++)
            {
                var sum = Dot(patch, Weights, o * fan) + Weights[(Outputs * fan) + o];
                output[(cell * Outputs) + o] = rectified && sum < 0 ? 0 : sum;
            }
        }

        return output;
    }

    /// <summary>Gathers the weights' slopes from the outputs' blame, and passes the blame on to the inputs that were above 0.</summary>
    public float[] Backward(float[] input, float[] blame)
    {
        var (passed, width) = (new float[input.Length], Kernel * Inputs);
        for (var i = 0; i < blame.Length; i++)
        {
            if (blame[i] == 0)
                continue;
            _slope[(Outputs * Fan) + (i % Outputs)] += blame[i];
            for (var row = 0; row < Kernel; row++)
            {
                // Output i belongs to cell i / Outputs and kernel i % Outputs: with 8 outputs, i =
                // 19 is cell 2, kernel 3.
                var (from, weight) = (RowStart(i / Outputs, row), (i % Outputs * Fan) + (row * width));
                for (var k = 0; k < width; k++)
                {
                    _slope[weight + k] += blame[i] * input[from + k];
                    // An input at 0 was cut off by the rectifier before it, so no blame passes
                    // through. Patches may overlap, hence the adding up.
                    passed[from + k] += input[from + k] > 0 ? blame[i] * Weights[weight + k] : 0;
                }
            }
        }

        return passed;
    }

    /// <summary>One step down the gathered slopes, each scaled by its own recent size.</summary>
    public void Learn(float rate)
    {
        for (var i = 0; i < Weights.Length; i++)
        {
            _mean[i] = float.Lerp(_mean[i], _slope[i], 0.1f);
            _spread[i] = float.Lerp(_spread[i], _slope[i] * _slope[i], 0.01f);
            // Dividing by the root of the spread makes the step nearly independent of the slope's
            // size. A first slope of 2 gives a mean of 0.2 and a spread of 0.04, so the weight
            // moves by the full rate. The small term prevents a division by 0.
            Weights[i] -= rate * _mean[i] / (MathF.Sqrt(_spread[i]) + 1e-6f);
        }

        Array.Clear(_slope);
    }

    private static float Dot(float[] patch, float[] weights, int start)
    {
        var sum = Vector4.Zero;
        // Four floats are taken at a time, so Fan has to be a multiple of 4.
        for (var i = 0; i < patch.Length; i += 4)
            sum += Vector4.LoadUnsafe(ref patch[i]) * Vector4.LoadUnsafe(ref weights[start + i]);
        return Vector4.Sum(sum);
    }

    /// <summary>
    /// Finds where a kernel row begins in the input. With side 64, stride 2, 3 inputs and an output
    /// side of 31, cell 33 is row 1, column 2, so its kernel row 0 starts at (2 * 64 + 4) * 3 =
    /// 396.
    /// </summary>
    private int RowStart(int cell, int row) => ((((cell / OutputSide * Stride) + row) * Side) + (cell % OutputSide * Stride)) * Inputs;
}
