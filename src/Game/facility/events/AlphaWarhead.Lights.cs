namespace QUIB.Map;

// On a client: the facility is lit red while the countdown runs.
public sealed partial class AlphaWarhead
{
    // Not pure red as the lamps are, or nothing green or blue could be made out on the way to the exit.
    private static readonly Color BakedAlarm = new(1.35f, 0.22f, 0.17f);

    public List<AlphaWarheadLight> lights { get; } = [];

    public void ADDWARHEADLIGHTS()
    {
        foreach (var light in Scene.All<Light>(includeInactive: true).Where(light => light.Entity.Tag != "MoonLight").ToList())
            lights.Add(light.Entity.Add(new AlphaWarheadLight(light)));
        lights.ForEach(light => light.Init());
        ShowAlarm();
    }

    protected override void OnDestroy() => Node.Graphics.BakedTint = Color.White;

    private void ShowAlarm()
    {
        Node.Graphics.BakedTint = runned ? BakedAlarm : Color.White;
        foreach (var light in lights)
        {
            if (runned)
                light.EnableAlpha();
            else
                light.DisableAlpha();
        }
    }
}
