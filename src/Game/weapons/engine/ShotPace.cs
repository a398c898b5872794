using Undervault.Engine.Storage;

namespace Game.Classes;

/// <summary>
/// On the server: when the holder's machine could fire a gun again, by its interval, its pump and its reloads. A lossy line
/// holds everything back until a lost packet comes again, and then hands it over at once, so the pace runs from the
/// earliest moment at which each shot can have been sent, and a shot may come <see cref="Allowance"/> before its time. Over
/// time the pace is the gun's own, and no more shots come together than the line can have held back.
/// </summary>
/// <param name="reloadStep">The shortest step of a reload: a whole magazine change, or a shotgun's start or shell.</param>
/// <param name="reloadEnd">What a shotgun's reload takes after its last shell.</param>
public sealed class ShotPace(float interval, float pump, float reloadStep, float reloadEnd)
{
    /// <summary>Seconds by which a shot may come before its time: one shot's trip may be shorter than the last's.</summary>
    public const float Allowance = ServerPace.Allowance;

    private float readyAt = float.NegativeInfinity, closing;
    private bool stepBegun;
    private long lastPacket;

    /// <summary>The pace of that gun, with the lengths of the shortest of its clips for each part of the cycle.</summary>
    public static ShotPace Of(Weapon gun, Catalog catalog)
    {
        var shotgun = gun.weaponType == Weapon.WeaponType.SHOTGUN;
        return shotgun
            ? new(gun.shootSpeed, Shortest(set => [set.Pump]), Shortest(set =>
                [set.ReloadStart, set.ReloadStartEmpty, set.ReloadInsert]),
                Shortest(set => [set.ReloadEnd]))
            : new(gun.shootSpeed, 0, Shortest(set => [set.Reload, set.ReloadEmpty]), 0);

        float Shortest(Func<ClipSet, string?[]> names) => gun.clipSets.SelectMany(names).OfType<string>()
            .Select(name => catalog.Find<Clip>(name)?.Length ?? 0).DefaultIfEmpty(0).Min();
    }

    /// <summary>
    /// A shot now, with the gun's fitted attachments. False if the holder's machine could not have fired it yet.
    /// </summary>
    /// <param name="sent">The earliest that it can have left the holder's machine.</param>
    /// <param name="packet">The packet it came in, or 0 for the host's own: a game fires at most once a frame.</param>
    /// <param name="pumps">A shotgun with shells left pumps after the shot.</param>
    public bool Shoot(float now, float sent, long packet, Modifiers factors, bool pumps)
    {
        var due = readyAt + closing * factors.Reload;
        if (due - now > Allowance || (packet != 0 && packet == lastPacket))
            return false;

        lastPacket = packet;

        readyAt = MathF.Max(due, sent) + factors.Interval * (interval + (pumps ? pump : 0));
        (closing, stepBegun) = (0, false);
        return true;
    }

    /// <summary>A step of a reload begins, sent no earlier than that.</summary>
    public void Reload(float sent, Modifiers factors)
    {
        readyAt = MathF.Max(readyAt, sent) + factors.Reload * reloadStep;
        (closing, stepBegun) = (reloadEnd, true);
    }

    /// <summary>Rounds went in. Leaving out the step that should have come first saves no time.</summary>
    public void Load(float sent, Modifiers factors)
    {
        if (!stepBegun)
            Reload(sent, factors);
        stepBegun = false;
    }

    /// <summary>A gun that is drawn is ready at once, also in the middle of a reload that was put away.</summary>
    public void Draw() => (readyAt, closing, stepBegun) = (float.NegativeInfinity, 0, false);
}
