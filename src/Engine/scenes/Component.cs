using Undervault.Engine.Network;
using Undervault.Engine.Physics;
using Undervault.Engine.Storage;
using Undervault.Engine.Time;
using Undervault.Engine.Web;

namespace Undervault.Engine.Scenes;

/// <summary>A piece of data or behaviour on an entity. Its hooks run only once that entity is in a scene.</summary>
public abstract partial class Component : SceneItem
{
    private bool created;
    private bool destroying;

    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active entity in a scene.</summary>
    public bool IsActive { get; private set; }

    public bool HasStarted { get; private set; }

    public Vector3 Position => Entity.Position;

    /// <summary>The node it lives in; while its entity is still being built, the node that builds it.</summary>
    public Node Node => Home?.Node ?? Node.Current;

    internal override Scene? Home => Entity?.Home;

    protected Scene Scene => Node.Scene;
    protected Clock Time => Node.Time;
    protected Rng Random => Node.Random;
    protected Log Log => Node.Log;
    protected Assets Assets => Node.Assets;
    protected Preferences Prefs => Node.Prefs;
    protected PhysicsWorld Physics => Node.Physics;
    protected NetworkSession Network => Node.Network;
    protected InputSystem Input => Node.Input;
    protected AudioSystem Audio => Node.Audio;
    protected WebAccess Web => Node.Web;

    public float DistanceTo(Component other) => Vector3.Distance(Position, other.Position);

    public sealed override void DestroyNow()
    {
        if (destroying)
            return;

        destroying = true;
        Refresh();
        if (created)
            Node.Log.Guard(this, static component => component.OnDestroy());
        IsGone = true;
        Home?.Forget(this);
        Entity.Forget(this);
    }

    /// <summary>Runs once, as soon as its entity is active in a scene; a template is complete by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update; it waits while the component is inactive.</summary>
    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Whether it is told of moves. A body's parts move every frame, and most of them do not care.</summary>
    internal virtual bool HearsMoves => false;

    /// <summary>The world pose is about to differ from what was last read. Only take note here; read it later.</summary>
    internal virtual void OnMoved() { }

    /// <summary>Runs whichever hooks its present state calls for.</summary>
    internal void Refresh()
    {
        if (Home is not { } scene)
            return;

        if (!created && !destroying && Entity.IsActive)
        {
            created = true;
            Node.Log.Guard(this, static component => component.OnCreate());
        }

        var active = Enabled && Entity.IsActive && !destroying;
        if (active == IsActive)
            return;

        IsActive = active;
        if (active && !HasStarted)
            scene.QueueStart(this);
        Node.Log.Guard(this, active ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsActive)
            return;

        HasStarted = true;
        Node.Log.Guard(this, static component => component.Start());
    }
}
