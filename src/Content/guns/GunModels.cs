using Undervault.Content.Guns.Accessories;
using Undervault.Content.Guns.Clips;
using static Undervault.Content.Guns.GunDesign;

namespace Undervault.Content.Guns;

/// <summary>Puts a gun's design together as an item.</summary>
public static class GunModels
{
    /// <summary>From the mount of a foregrip down to the middle of the fist around it.</summary>
    private static readonly Vector3 ForegripHold = new(0, -0.054f, 0);

    extension(GunDesign gun)
    {
        public HandPose Rest => gun.Kind == GunKind.Pistol ? HandPose.AroundFist(Metres(gun.Support))
            : gun.Upright ? HandPose.OnHandle(Metres(gun.Support))
            : HandPose.UnderForeEnd(Metres(gun.Support));

        public HandPose OnForegrip => HandPose.OnHandle(Metres(gun.UnderRail) + ForegripHold);

        /// <summary>In other people's hands a short gun is enlarged until it reaches past their left fist.</summary>
        public float HeldScale => gun.Kind == GunKind.Pistol ? 1.15f : Math.Clamp(340 / gun.Muzzle.Z, 1.05f, 1.35f);

        /// <summary>A pistol's sights ride on its slide.</summary>
        public string SightMount => gun.Kind == GunKind.Pistol ? ActionPart : "Body";

        /// <param name="ownFlash">It takes no barrel attachment, which would bring one.</param>
        public IEnumerable<ItemPart> Parts(bool ownFlash)
        {
            var foregrip = Metres(gun.UnderRail);
            var pumps = gun.Kind == GunKind.Shotgun;
            yield return new(Mounts.Muzzle, Metres(gun.Muzzle)) { Carries = () => ownFlash ? [MuzzleFlashes.Open()] : [] };
            yield return new(Mounts.Optic, Metres(gun.TopRail));
            yield return gun.RightRail == default
                ? new(Mounts.Accessory, foregrip)
                : new(Mounts.Accessory, Metres(gun.RightRail)) { Turn = (0, 0, 90) };
            yield return new(ActionPart, default, Gunsmith.Shape(gun.Action.Shape))
            {
                Carries = () => pumps ? [new Entity(Mounts.Foregrip).At(foregrip)] : [],
            };
            if (gun.Magazine is { } magazine)
            {
                yield return new(Mounts.Foregrip, foregrip);
                yield return new(MagazinePart, default, Gunsmith.Shape(magazine.Shape));
            }
            else
            {
                yield return new(ShellPart, Metres(gun.Port) + Vector3.UnitY * 0.024f, Gunsmith.Shape(g =>
                    g.Polymer(0xC82820).Rod(-18, 34, 0, 10).Metal(Gunsmith.Brass).Rod(-32, -18, 0, 10.6f)));
            }
        }

        public void Hold(FirstPersonHands hands, Entity item) => hands
            .Right(item, (0, -0.008f, -0.002f), (Gunsmith.GripRake, 0, 0), Grip.Trigger with { Index = 0.62f },
                elbow: (0.32f, -0.44f, -0.02f))
            .Left(item, gun.Rest.At, gun.Rest.Turn, gun.Rest.Grip, elbow: (-0.14f, -0.52f, 0.1f));
    }
}
