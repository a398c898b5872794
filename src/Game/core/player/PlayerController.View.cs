namespace QUIB.GameLogic;

// What the local player sees: who is in front of him, the fog, and which lights and rooms are near enough to be drawn.
public sealed partial class PlayerController
{

    private const float LookReach = 4.5f;

    private static readonly Weather Surface = new(Color.FromBytes(100, 25, 0), Density: 0.03f, Sight: 150, Color.Black);
    private static readonly Weather Indoors = new(Color.FromBytes(50, 17, 0), Density: 0.04f, Sight: 45, Color.Grey(24 / 255f));

    /// <summary>The look-at info runs; some creatures go without.</summary>
    public bool showplayerclass { get; set; } = true;

    /// <summary>The player has switched dynamic lights off.</summary>
    public bool noLight { get; private set; }

    /// <summary>For the owner: what he has chosen, in degrees, and what a gun's zoom returns to.</summary>
    public float fieldOfView
    {
        get;
        set => playerCamera!.FieldOfView = field = Math.Clamp(value, 1, 179);
    }

    private Vector3 Eye => playerCamera!.Position;

    /// <summary>For the owner: shows his new surroundings at once.</summary>
    public void PlayerTeleported()
    {
        RoomsDISChecker();
        PosFogChecker();
    }

    private void StartViewWork()
    {
        noLight = StoredSettings.DynamicLights.In(Prefs) == 0;
        if (noLight)
        {
            Node.Graphics.Ambient = Color.Grey(90 / 255f);
            Game.MoonLight?.Destroy();
        }
        else
        {
            Every(1, LightChecker, first: 0.5f);
        }

        Every(0.5f, PlyDeathChecker, first: 5);
        Every(1, PosFogChecker, first: 5);
        Every(0.5f, RoomsDISChecker, first: 5);
    }

    private void PlyDeathChecker()
    {
        if (!showplayerclass)
            return;

        var seen = Physics.CastRay(new Ray(Eye, playerCamera!.Entity.Forward), LookReach, plyInfoLayer, triggers: false)?.Entity;
        if (seen == Entity)
            return;

        foreach (var lookable in seen?.Components.OfType<ILookable>().ToList() ?? [])
            Log.Guard(this, lookable.OnLook);
        Game.deadBodyText.Text = seen is not null && IsAlive ? Describe(seen) : "";
    }

    private static string Describe(Entity seen)
    {
        if (seen.Get<DeadBodyComponents>()?.parent is { } body)
        {
            return $"<color={body.plyColor}>{RichText.Literal(body.playerName)}</color> {GetLang("dead body")}.\n"
                + $"{GetLang("Cause death")}: {body.DeathMessage}";
        }

        return seen.Get<PlayerController>() is { IsAlive: true, currentClass: { } role } other
            ? $"<b><color={role.GetColorHEX()}7d>{RichText.Literal(other.playerName)}\n{role.GetClassName()}\n{other.tag}</color></b>"
            : "";
    }

    private bool IsOnSurface => Eye.Y is > 1500 and < 3000;

    private void PosFogChecker()
    {
        var (weather, graphics) = (IsOnSurface ? Surface : Indoors, Node.Graphics);
        (graphics.Fog, graphics.FogColor, graphics.FogDensity) = (true, weather.Fog, weather.Density);
        (playerCamera!.Background, playerCamera.Far) = (weather.Fog, weather.Sight);
        if (noLight)
            return;

        graphics.Ambient = weather.Ambient;
        Game.MoonLight?.Active = IsOnSurface && StoredSettings.Moonlight.In(Prefs) == 1;
    }

    private void LightChecker()
    {
        var (reach, moon) = (StoredSettings.LightDistance.In(Prefs), Game.MoonLight);
        foreach (var light in Scene.All<Light>(includeInactive: true))
        {
            if (light.Entity != moon)
                light.Enabled = light.Position.DistanceTo(Eye) < reach;
        }
    }

    // Rooms are only hidden: on a host, their floors and triggers are the server's world.
    private void RoomsDISChecker()
    {
        foreach (var room in Scene.All<Rooms>(includeInactive: true))
        {
            if (room.Entity.Get<NetworkedRoomObject>() is null)
                room.Entity.Culled =
                    room.roomName == "Surface" ? !IsOnSurface : room.Position.DistanceTo(Eye) >= room.activeDistance;
        }
    }

    private sealed record Weather(Color Fog, float Density, float Sight, Color Ambient);
}
