/*
 * Counts frames and their unscaled time for at least half a second, then shows the averages with
 * the last frame's draw figures and starts again.
 */
namespace QUIB.UI;

/// <summary>Shows the frame rate, and what the last frame took.</summary>
public sealed class PerformanceMonitor(Label readout) : Component, IUpdate
{
    private const float Period = 0.5f;

    private float elapsed;
    private int frames;

    public void Update()
    {
        (elapsed, frames) = (elapsed + Time.UnscaledDelta, frames + 1);
        if (elapsed < Period)
            return;

        var (draws, triangles) = Node.Graphics.LastFrame;
        // 30 frames in 0.5 s give 60 fps and 16.7 ms.
        readout.Text = $"{frames / elapsed:0} fps · {1000 * elapsed / frames:0.0} ms · {draws} draws · {triangles / 1000}k tris";
        (elapsed, frames) = (0, 0);
    }
}
