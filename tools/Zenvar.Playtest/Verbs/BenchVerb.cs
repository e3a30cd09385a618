/*
 * Times each bench scene frame by frame, and gives percentiles of its update and whole-frame times
 * beside the time of a reference scene drawn on the same surface. Run warms the game up once, then
 * Measure plays the scenes one after another, each in a Driver of its own. A scene's script takes
 * one step before each frame, and measuring stops early if the script runs out. The verb succeeds
 * however slow the frames are.
 */
using System.CommandLine;
using System.Diagnostics;
using Zenvar.Playtest.Bench;

namespace Zenvar.Playtest.Verbs;

internal sealed class BenchVerb : Verb
{
    /// <summary>
    /// These first frames of a scene are played and drawn like the others, but left out of the
    /// figures. A script has to yield more often than this, as the average needs at least one timed
    /// frame.
    /// </summary>
    private const int warmUpFrames = 600;

    private readonly Option<int> frames;
    private readonly Option<int> keys;

    public BenchVerb() : base("bench", "Time the busiest scenes, drawn in software at 540 x 960")
    {
        frames = Option("--frames", "How many frames of each scene are timed", 1200);
        keys = Option("--keys", "Fill each scene's save up to so many stored keys, as a long game leaves them", 0);
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        // Even --frames 0 times one frame, because Measure cannot average an empty list.
        var (count, stored) = (Math.Max(1, arguments.GetValue(frames)), arguments.GetValue(keys));
        GameRun.WarmUp();
        return (new
        {
            scenes = Discovery.All<IBenchScene>().ToDictionary(
                scene => scene.Name, scene => Measure(scene, options with { Save = scene.Save.Aged(stored) }, count)),
        }, true);
    }

    private static object Measure(IBenchScene scene, DriverOptions options, int count)
    {
        var viewport = new Viewport(540, 960);
        using var game = new Driver(options with { DataDirectory = null });
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var reference = new ReferenceScene(viewport);
        using var script = scene.Play(game).GetEnumerator();
        var samples = new List<(double Update, double Frame, double Floor, long Bytes)>(warmUpFrames + count);

        // The floor is drawn between the frames, so that both meet the same load on the machine.
        while (samples.Count < warmUpFrames + count && script.MoveNext())
        {
            // Both readings start after the script has taken its step, so the step's own cost is
            // not counted.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frames();
            var update = Since(start);
            game.Run.Draw(surface.Canvas, viewport);
            // The frame time runs from the same start as the update and so includes it. The bytes
            // are read before the reference scene is drawn, which keeps its allocations out of the
            // figure.
            var (frame, bytes) = (Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            reference.Draw(surface.Canvas, samples.Count);
            samples.Add((update, frame, Since(start) - frame, bytes));
        }

        var timed = samples[warmUpFrames..];
        return new
        {
            updateP99Ms = Percentile(timed.Select(sample => sample.Update), .99),
            frameMedianMs = Percentile(timed.Select(sample => sample.Frame), .5),
            frameP99Ms = Percentile(timed.Select(sample => sample.Frame), .99),
            bytesPerFrame = (long)timed.Average(sample => sample.Bytes),
            floorMedianMs = Percentile(timed.Select(sample => sample.Floor), .5),
        };
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Percentile(IEnumerable<double> values, double share)
    {
        // The index is cut down to a whole number, so the result is a measured sample, rounded,
        // and not a value between two. Of 1200 samples, .99 picks index 1187 and .5 picks 599, the
        // lower of the middle pair.
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)(share * (sorted.Count - 1))], 3);
    }
}
