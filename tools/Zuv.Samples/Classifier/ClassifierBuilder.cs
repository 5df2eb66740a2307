/*
 * Films labelled frames in a simulated world, trains a PosterNetwork on them and exports it. Film
 * makes each frame from its own seed, and Build goes through the training frames in shuffled
 * batches. Check then runs the exported bytes, not the network in training, on frames from other
 * seeds. A model is returned only when that check passes.
 */
using SkiaSharp;
using Zuv.Desktop.Phone;

namespace Zuv.Samples;

/// <summary>
/// Trains a model on the simulated camera's own frames. Output 0 is the background, and output n is the nth picture; the
/// other pictures, which should include every other poster of the site, are taught as background.
/// </summary>
internal sealed class ClassifierBuilder(IReadOnlyList<Texture> pictures, IReadOnlyList<Texture> others)
{
    private const int Frames = 3000;
    private const int CheckFrames = 600;
    private const int Rounds = 12;
    private const int Batch = 12;
    private const float LeastPassed = 0.95f;

    /// <summary>The ONNX file, for a module name that ends in "064".</summary>
    /// <exception cref="InvalidDataException">On frames that it has not seen, it misses its pictures or is fooled.</exception>
    public byte[] Build()
    {
        // The fixed seed makes the starting weights and the shuffles repeat from build to build.
        var random = new Random(1);
        var (network, frames) = (new PosterNetwork(pictures.Count + 1, random), Film(0, Frames));
        for (var round = 0; round < Rounds; round++)
        {
            random.Shuffle(frames);
            foreach (var batch in frames.Chunk(Batch))
            {
                Array.ForEach(batch, frame => network.Study(frame.Picture, frame.Label));
                // The slopes of 12 frames are gathered before each step. The rate falls with the
                // square of the rounds left: 0.004 in round 0, 0.001 in round 6, about 0.00003 in
                // round 11.
                network.Learn(0.004f * MathF.Pow(1 - ((float)round / Rounds), 2));
            }
        }

        var model = network.ToOnnx();
        Check(model);
        return model;
    }

    private static float Between(Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    private void Check(byte[] model)
    {
        using var network = new NeuralNetwork(model);
        // Training used seeds 0 to 2999 and this uses 3000 to 3599, so no seed is shared.
        var results = Film(Frames, CheckFrames).Select(frame =>
        {
            var output = network.Run("input", frame.Picture, "output");
            return (frame.Label, Best: Array.IndexOf(output, output.Max()));
        }).ToList();
        var passed = results.Where(result => result.Label > 0).Average(result => result.Best == result.Label ? 1f : 0);
        // Counts background taken for a picture and one picture taken for another. A picture taken
        // for background only lowers the pass rate.
        var fooled = results.Count(result => result.Best > 0 && result.Best != result.Label);
        var report = FormattableString.Invariant($"passes {passed:P1} of new views, and is fooled by {fooled} of {CheckFrames} frames");
        Console.WriteLine($"The classifier {report}.");
        if (passed < LeastPassed || fooled > 0)
            throw new InvalidDataException($"The classifier {report}; its pictures must differ more from the others.");
    }

    /// <summary>
    /// Frames are made in parallel, but each has its own Random and AsOrdered keeps their order, so
    /// the result does not depend on the threads.
    /// </summary>
    private (PictureTensor Picture, int Label)[] Film(int firstSeed, int count) =>
        [.. Enumerable.Range(firstSeed, count).AsParallel().AsOrdered().Select(seed => Frame(new Random(seed * 7919)))];

    private (PictureTensor, int) Frame(Random random)
    {
        var kind = random.NextSingle();
        // One draw settles the kind: below 0.35 a picture to learn, up to 0.82 another poster if
        // there are any, and above that no picture. Above 0.95 a flat colour replaces the world,
        // and above 0.985 that colour is grey.
        var label = kind < 0.35f ? 1 + random.Next(pictures.Count) : 0;
        var picture = label > 0 ? pictures[label - 1] : kind < 0.82f && others.Count > 0 ? others[random.Next(others.Count)] : null;
        var place = new Vector3(Between(random, -200, 200), Eye.Elevation, Between(random, -200, 200));
        var (heading, distance, held) = (Between(random, 0, 360), Between(random, 1, 4), random.Next(5) == 0);
        var ahead = place + Vector3.Transform(Vector3.UnitZ * distance, Rotations.FromAngles(0, heading, 0));
        var world = new OutdoorWorld(
            picture is null || held ? [] : [new Poster(picture, new Vector2(ahead.X, ahead.Z), heading + Between(random, -45, 45))]);
        // A poster standing in the world needs a nearly level view to stay in the frame. A held
        // picture is drawn over the finished view, so the camera may tilt further.
        var pitch = picture is null || held ? Between(random, -70, 50) : Between(random, -14, 14);
        var wall = new SKColor((uint)random.Next(1 << 24) | 0xFF000000);

        var frame = new Texture(1, 1);
        Shot.Take(frame, new Eye(place, heading + Between(random, -12, 12), pitch, 480, 640), sideways: true, (canvas, eye) =>
        {
            if (kind > 0.95f)
                canvas.Clear(kind > 0.985f ? new SKColor(wall.Red, wall.Red, wall.Red) : wall);
            else
                world.Draw(canvas, eye);
            if (held && picture is not null)
                Shot.HoldUp(canvas, eye, picture);
        });
        var tensor = PictureTensor.From(frame, PosterNetwork.Size);
        frame.DestroyNow();
        return (tensor, label);
    }
}
