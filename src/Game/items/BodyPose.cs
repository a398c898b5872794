namespace Game.Classes;

/// <summary>The values of <see cref="PlayerController.UseWeapon"/>: how a body holds its arms.</summary>
public static class BodyPose
{
    public const int Empty = 0, Pistol = 1, Rifle = 2, KeyCard = 4, HandItem = 5, Flashlight = 6, Cuffed = 7;
}
