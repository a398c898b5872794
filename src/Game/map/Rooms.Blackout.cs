/*
 * Shuts and locks the shell's doors and fades its lights, then undoes both after ten seconds.
 * BlackOut schedules BlackOutEnd, and each hands Darken to a PowerFailure routine after stopping
 * the one before. Only the server touches doors, while the fade runs wherever BlackOut is called.
 */
namespace QUIB.Map;

// Ten seconds without light, behind shut doors.
public sealed partial class Rooms
{
    private const float BlackOutSeconds = 10;

    private List<LightVolume>? volumes;
    /// <summary>
    /// Intensities are read once, at the first Darken, so every step scales from the lit value: 2
    /// at darkness 0.25 gives 1.5.
    /// </summary>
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
        Run(PowerFailure.Out(Darken));
    }

    private void BlackOutEnd()
    {
        // The doors stay shut but can be used again, unless the warhead is running, which opens
        // them.
        foreach (var door in ObedientDoors)
        {
            if (Scene.First<AlphaWarhead>() is { runned: true })
                door.ServerSet(true);
            door.canBeOpened = true;
        }

        StopRoutines();
        Run(PowerFailure.Back(Darken));
    }

    private void Darken(float darkness)
    {
        foreach (var volume in volumes ??= Entity.AllInTree<LightVolume>())
            volume.Brightness = PowerFailure.Brightness(darkness);
        foreach (var (lamp, intensity) in lamps ??= Entity.AllInTree<Light>().ConvertAll(lamp => (lamp, lamp.Intensity)))
            lamp.Intensity = Maths.Lerp(intensity, 0, darkness);
    }
}
