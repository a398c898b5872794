namespace Game.Classes;

// What the other machines make of the holder's reports.
public sealed partial class Weapon
{
    private const float ShotRange = 100, ReloadRange = 20, ReloadVolume = 0.25f;

    /// <summary>A multiplier travels as text, with seven digits.</summary>
    private const float Rounding = 1.00001f;

    /// <summary>On the server: a reported hit of a known shot, which deals nothing where no honest shot could make it.</summary>
    public void ServerRec(ulong plyId, float mp)
    {
        if (PlayerController.Of(plyId) is not { IsAlive: true } target || target.Team == Holder.Team
            || !(mp > 0 && mp <= LargestMultiplier() * Rounding))
        {
            return;
        }

        if (!InSight(target))
        {
            WeaponManager.instance.NoteRefusedHit();
            return;
        }

        WeaponManager.instance.NoteShot(item.OwnerClientId, plyId);
        target.ServerHealth(new DamageHandler(damage * mp, item.OwnerClientId, "weapon_" + item.ItemID), "");
    }

    /// <summary>On the other clients: the holder has fired, as loudly as the value says, or reloads.</summary>
    public void ClientRec(string evnt, string mult)
    {
        var (body, sounds) = (item.currentPlayer?.animator.OrNull(), item.worldModel?.Get<AnimPlaySound>());
        if (evnt == ReloadEvent)
        {
            Node.Log.Guard(onReload);
            body?.SetTrigger("Reload");
            sounds?.PlaySound("reload", ReloadVolume, ReloadRange);
        }
        else if (evnt == ShootEvent)
        {
            Node.Log.Guard(onShoot);
            body?.SetTrigger("Fire");
            var loudness = Maths.Clamp01(Conversion.GetFloat(mult));
            if (shootClips.Length > 0)
                sounds?.PlaySound(Node.Random.Pick(shootClips).Name, loudness, ShotRange * loudness);
        }
    }

    private float LargestMultiplier()
    {
        var largest = 0f;
        foreach (var player in PlayerController.All)
            largest = MathF.Max(largest, (player.currentClass as BodiedClass)?.LargestHitMultiplier ?? 0);
        return largest * RecordedFactors.Damage;
    }
}
