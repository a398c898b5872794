namespace Undervault.Engine.Animation;

/// <summary>Poses a body from parameters, through layers of states. A parameter that no state reads has no effect.</summary>
public sealed class Animator : Component, IAnimate
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<string> triggers = [];
    private readonly LayerPlayback[] layers;
    private readonly PoseMixer mixer;

    public Animator(params IEnumerable<AnimatorLayer> layers)
    {
        mixer = new PoseMixer(this);
        this.layers = [.. layers.Select(layer => new LayerPlayback(this, layer))];
    }

    /// <summary>Raised after each frame's pose is written: the moment to bend a <see cref="Bone"/> further.</summary>
    public event Action? Posed;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = float.IsFinite(value) ? value : 0;

    /// <summary>Eases a parameter towards a value; about two thirds of the way are covered in the damping time.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        var gap = (GetFloat(name) - value) * MathF.Exp(-deltaTime / dampTime);
        SetFloat(name, MathF.Abs(gap) > 0.001f ? value + gap : value);
    }

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Starts the states that wait for this trigger, at the next pose; it is not kept for later.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
            triggers.Add(name);
    }

    /// <summary>
    /// A part whose rotation is written anew every frame, so that bending it in <see cref="Posed"/> never adds up.
    /// </summary>
    public Entity? Bone(string name)
    {
        var bone = mixer.Find(name);
        if (bone is not null)
            mixer.Claim(bone, Channel.Rotation);
        return bone;
    }

    public void Animate()
    {
        foreach (var layer in layers)
            layer.Advance(mixer, Time.Delta);
        triggers.Clear();
        mixer.Write();
        Posed?.Invoke();
    }

    internal bool IsTriggered(string name) => triggers.Count > 0 && triggers.Contains(name);
}
