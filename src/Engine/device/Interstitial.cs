namespace Undervault.Engine.Device;

/// <summary>A full-screen advert. A desktop has no advert service, so this one never loads.</summary>
public class Interstitial
{
    public event EventHandler? Clicked, Dismissed;

    public virtual bool IsLoaded => false;

    public virtual void Load() { }

    public virtual void Show() { }

    protected void OnClicked() => Clicked?.Invoke(this, EventArgs.Empty);

    protected void OnDismissed() => Dismissed?.Invoke(this, EventArgs.Empty);
}
