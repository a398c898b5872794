namespace QUIB.Map;

// Ten seconds without light, behind shut doors.
public sealed partial class Rooms
{
    private const float BlackOutSeconds = 10, DimmingSeconds = 2.8f, ReturnSeconds = 3;

    // Enough to make out a shape against a wall.
    private const float Afterglow = 0.05f;

    private List<(Light Lamp, float Intensity)>? lamps;

    private IEnumerable<DoorScript> ObedientDoors =>
        Network.IsServer ? connectedDoors.Where(door => door.Exists() && !door.ignoreWorldChanges) : [];

    /// <summary>Called on the shell, on the server and on every client.</summary>
    public void BlackOut()
    {
        foreach (var door in ObedientDoors)
        {
            door.ServerSet(false);
            door.canBeOpened = false;
        }

        After(BlackOutSeconds, BlackOutEnd);
        StopRoutines();
        Run(Flicker(from: 0, to: DimmingSeconds, endDarkness: 1));
    }

    private void BlackOutEnd()
    {
        foreach (var door in ObedientDoors)
        {
            if (Scene.First<AlphaWarhead>() is { runned: true })
                door.ServerSet(true);
            door.canBeOpened = true;
        }

        StopRoutines();
        Run(Flicker(from: ReturnSeconds, to: 0, endDarkness: 0));
    }

    private IEnumerable<Wait> Flicker(float from, float to, float endDarkness)
    {
        var volumes = Entity.AllInTree<LightVolume>();
        lamps ??= Entity.AllInTree<Light>().ConvertAll(lamp => (lamp, lamp.Intensity));
        for (var LightBlink = from; LightBlink != to; LightBlink = Maths.MoveTowards(LightBlink, to, Time.Delta))
        {
            Darken(LightBlink * Random.Range(0.3f, 0.8f));
            yield return Wait.NextFrame;
        }

        Darken(endDarkness);

        void Darken(float darkness)
        {
            foreach (var volume in volumes)
                volume.Brightness = Maths.Lerp(1, Afterglow, darkness);
            foreach (var (lamp, intensity) in lamps)
                lamp.Intensity = Maths.Lerp(intensity, 0, darkness);
        }
    }
}
