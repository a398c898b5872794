namespace Undervault.Engine.Widgets;

/// <summary>Lets the player hear every control of its node that is pointed at or used.</summary>
public sealed class WidgetSounds(SoundClip hover, SoundClip use) : Component
{
    protected override void OnEnable()
    {
        Node.Ui.PointedAt += OnPointedAt;
        Node.Ui.Used += OnUsed;
    }

    protected override void OnDisable()
    {
        Node.Ui.PointedAt -= OnPointedAt;
        Node.Ui.Used -= OnUsed;
    }

    private void OnPointedAt(Control control) => Audio.Play(hover);

    private void OnUsed(Control control) => Audio.Play(use);
}
