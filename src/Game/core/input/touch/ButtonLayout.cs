using Undervault.Engine.Storage;

namespace QUIB.GameLogic;

/// <summary>Where an on-screen button lies and how large it is, as kept in the preferences under the button's name.</summary>
public readonly record struct ButtonLayout(Vector2 Position, Vector2 Scale)
{
    private static Preferences Prefs => Node.Current.Prefs;

    public static ButtonLayout Of(Entity button) => new(button.Require<Widget>().Offset, button.LocalScale.AsVector2());

    /// <summary>A name that is met for the first time has the designed layout stored for it.</summary>
    public static ButtonLayout Stored(string name, ButtonLayout designed)
    {
        if (!Prefs.Has($"{name}_x"))
            designed.Store(name);
        return new(Read(name, designed.Position), Read($"{name}_scale", designed.Scale));
    }

    public void Store(string name)
    {
        Write(name, Position);
        Write($"{name}_scale", Scale);
    }

    public void ApplyTo(Entity button) => (button.Require<Widget>().Offset, button.LocalScale) = (Position, new(Scale, 1));

    private static Vector2 Read(string key, Vector2 fallback) =>
        new(Prefs.GetFloat($"{key}_x", fallback.X), Prefs.GetFloat($"{key}_y", fallback.Y));

    private static void Write(string key, Vector2 value)
    {
        Prefs.SetFloat($"{key}_x", value.X);
        Prefs.SetFloat($"{key}_y", value.Y);
    }
}
