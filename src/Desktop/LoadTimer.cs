using System.Diagnostics;

namespace Undervault.Desktop;

/// <summary>Logs how long a change of scene kept the player waiting.</summary>
internal sealed class LoadTimer
{
    // The frame that loads a scene, the one that starts it, and the one that starts what that made.
    private const int FramesOfALoad = 3;

    private readonly Node node;
    private long frameBegan, loadBegan;
    private int framesLeft;

    public LoadTimer(Node node)
    {
        this.node = node;
        node.Scene.Loaded += _ => (loadBegan, framesLeft) = (frameBegan, FramesOfALoad);
    }

    public void BeginFrame()
    {
        frameBegan = Stopwatch.GetTimestamp();
        if (framesLeft > 0 && --framesLeft == 0)
            node.Log.Info(
                $"Scene \"{node.Scene.Name}\" ready in {(int)Stopwatch.GetElapsedTime(loadBegan).TotalMilliseconds} ms.");
    }
}
