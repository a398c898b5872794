using System.Diagnostics.CodeAnalysis;

namespace Undervault.Engine.Scenes;

/// <summary>An entity or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneItem
{
    /// <summary>True from the moment its destruction has taken effect.</summary>
    public bool IsGone { get; private protected set; }

    internal abstract Scene? Home { get; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy()
    {
        if (Home is { } scene)
            scene.DestroyAtFrameEnd(this);
        else
            DestroyNow();
    }

    public void Destroy(float afterSeconds) => Home?.DestroyAfter(this, afterSeconds);

    /// <summary>Destroys it at once, for the rare caller that must not meet it again in this frame.</summary>
    public abstract void DestroyNow();
}

public static class SceneItemExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsGone: false };

    /// <summary>Null in place of what has been destroyed, so that <c>?.</c> and <c>??</c> work.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;
}
