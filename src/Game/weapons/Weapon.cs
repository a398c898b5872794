namespace Game.Classes;

// PENDING(Weapon): only what the item base and the player object call is here; ItemBase.LoadWorldAttachments comes with it.
public sealed class Weapon(ItemBase item)
{
    public ItemBase item { get; } = item;
    public string ammoType { get; set; } = "";
    public int maxAmmoInClip { get; set; }
    public int currentAmmo { get; set; } = -1;

    /// <summary>How many hits one shot may report: 1, or a shotgun's shells.</summary>
    public int RaysPerShot => 1;

    public void OnDraw() { }
    public void OnHolster() { }
    public void OnShoot(InputContext context) { }
    public void OnScope(InputContext context) { }
    public void OnReload(bool pressed) { }

    /// <summary>A hit of a known shot on another connected player. The team and the multiplier are still to be checked.</summary>
    public void ServerRec(ulong plyId, float mp) { }

    public void ClientRec(string evnt, string mult) { }

    /// <summary>Whether its catalogue has an attachment of that object name.</summary>
    public bool Offers(string objectName) => false;

    /// <summary>Removes the fitted attachments with their models, and makes the first row of each name an active one.</summary>
    public void Activate(string[] objectNames) { }

    public void SetAttachments(bool silent) { }
}
