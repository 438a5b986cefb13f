using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>Sleeps between frames to hold a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan previous;

    /// <returns>The seconds since the frame before.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; a slow frame is not made up for.
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var wait = due - clock.Elapsed;
        if (wait > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
        }
        else
        {
            due -= wait;
        }

        var elapsed = clock.Elapsed - previous;
        previous += elapsed;
        return (float)elapsed.TotalSeconds;
    }
}
