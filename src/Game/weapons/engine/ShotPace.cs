using Undervault.Engine.Storage;

namespace Game.Classes;

/// <summary>
/// On the server: how long each part of a gun's cycle takes, by its interval, its pump and its reloads, which the holder's
/// pace of shots keeps to.
/// </summary>
/// <param name="reloadStep">The shortest step of a reload: a whole magazine change, or a shotgun's start or shell.</param>
/// <param name="reloadEnd">What a shotgun's reload takes after its last shell.</param>
public sealed class ShotPace(float interval, float pump, float reloadStep, float reloadEnd)
{
    private float closing;
    private bool stepBegun;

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
    /// A shot in the call being read, with the gun's fitted attachments. False if the holder's machine could not have fired it
    /// yet.
    /// </summary>
    /// <param name="pumps">A shotgun with shells left pumps after the shot.</param>
    public bool Shoot(Pace shots, Modifiers factors, bool pumps)
    {
        if (!shots.Take(factors.Interval * (interval + (pumps ? pump : 0)), later: closing * factors.Reload))
            return false;

        (closing, stepBegun) = (0, false);
        return true;
    }

    /// <summary>A step of a reload begins with the call being read.</summary>
    public void Reload(Pace shots, Modifiers factors)
    {
        shots.Push(factors.Reload * reloadStep);
        (closing, stepBegun) = (reloadEnd, true);
    }

    /// <summary>Rounds went in. Leaving out the step that should have come first saves no time.</summary>
    public void Load(Pace shots, Modifiers factors)
    {
        if (!stepBegun)
            Reload(shots, factors);
        stepBegun = false;
    }

    /// <summary>A gun that is drawn is ready at once, also in the middle of a reload that was put away.</summary>
    public void Draw(Pace shots)
    {
        shots.Free();
        (closing, stepBegun) = (0, false);
    }
}
