namespace Game.Classes;

public sealed partial class Weapon
{
    /// <summary>Something that a gun can take in one of its slots; once fitted, it also knows the parts of its model.</summary>
    public sealed class WeaponAttachment(
        string objectName, string showName, WeaponAttachment.AttachmentType attachmentType,
            Modifiers effect, Action? onSet = null)
    {
        /// <summary>The shown name of the row that leaves a slot bare, or with what is built in.</summary>
        public const string None = "NONE";

        private bool modelled;

        public enum AttachmentType { BARREL = 1, SIGHT, AMMO, RAILLEFT, RAILRIGHT, RAILDOWN, RAILUP }

        /// <summary>Names its model, and itself on the wire.</summary>
        public string objectName { get; } = objectName;

        public string ShowName => showName;
        public AttachmentType attachmentType { get; } = attachmentType;
        public Modifiers Effect => effect;

        /// <summary>Run on clients whenever it is applied.</summary>
        public Action? onSet { get; } = onSet;

        public float modifier1 => effect.Damage;
        public float modifier2 => effect.Recoil;
        public float modifier3 => effect.Spread;
        public float modifier4 => effect.Interval;
        public float modifier5 => effect.Reload;
        public float modifier6 => effect.Loudness;

        /// <summary>Its jointed mesh, if it has one.</summary>
        public Entity? gameobject { get; private set; }

        /// <summary>Its rigid parts. Those of a sight begin with the aim point and the reticle.</summary>
        public Entity[] additionalObjects { get; private set; } = [];

        public Entity[] additionalBones { get; private set; } = [];

        public WeaponAttachment Copy() => new(objectName, showName, attachmentType, effect, onSet);

        /// <summary>Puts its model on a gun's model, once.</summary>
        /// <param name="looseParts">Takes what hangs on no part of the gun.</param>
        public void FitOnto(Entity model, Entity? looseParts = null)
        {
            if (modelled || GameManager.instance.GetAttachment(objectName)?.Build() is not { } instance)
                return;

            modelled = true;
            instance.SetLayerOfTree(model.Layer);
            gameobject = AttachmentModelAdapter.MainMeshOf(instance)?.Entity;
            additionalObjects = AttachmentModelAdapter.AdaptAttachment(model, instance, out var bones, looseParts);
            additionalBones = bones;
            gameobject?.LocalPosition = Vector3.Zero;
        }

        public void RemoveModel()
        {
            foreach (var part in (Entity?[])[gameobject, .. additionalObjects, .. additionalBones])
                part?.DestroyNow();
        }
    }
}
