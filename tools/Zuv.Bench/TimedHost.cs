/*
 * Passes each step on to the wrapped window and times it. LongestMs never falls, so measuring
 * another stretch on its own takes a new instance.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Zuv.Bench;

/// <summary>A window that remembers how long its longest frame took.</summary>
internal sealed class TimedHost(WindowHost window) : Host(window.Session)
{
    public double LongestMs { get; private set; }

    public override void Step(float seconds)
    {
        var began = Stopwatch.GetTimestamp();
        window.PlayFrame(seconds);
        LongestMs = Math.Max(LongestMs, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }

    protected override SKImage Capture() => throw new NotSupportedException("A timed run takes no screenshots.");
}
