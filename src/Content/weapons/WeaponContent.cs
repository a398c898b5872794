namespace Undervault.Content;

/// <summary>Everything around the guns.</summary>
public static class WeaponContent
{
    public static Catalog AddWeapons(this Catalog catalog) => catalog
        .AddGuns()
        .Add<Template[]>(nameof(GameManager.bloodVFXPrefabs), () => [Impacts.BulletHole]);
}
