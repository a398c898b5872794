namespace Game.Classes;

/// <summary>A developer's unfinished item. It borrows the radio's icon, and the others never see it drawn or put away.</summary>
public abstract class Prototype(string id, string name, HandItemLook look) : HandItem(id, name, look, icon: "item_radio")
{
    private static readonly Vector3 Feet = new(0, -1.65f, 0);

    private Entity? mount;

    /// <summary>A prototype's models, and the world model's place on the right hand.</summary>
    public static HandItemLook Held(string model, string viewModel, Vector3 offset, Vector3 rotation, float size) =>
        new(model, BodyPose.Empty)
        {
            ViewModel = viewModel,
            ViewOrigin = Feet,
            ViewSize = Vector3.One,
            Bone = "rig:RightHand",
            Offset = offset,
            Rotation = rotation,
            Size = new(size),
        };

    protected override void Mount(Entity model, Entity camera) =>
        mount = camera.Add(new Entity("PrototypeParent").At(Feet).With(model));

    protected override void ShowToOthers(bool drawn) { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mount?.DestroyNow();
    }
}
