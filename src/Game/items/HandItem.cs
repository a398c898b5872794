namespace Game.Classes;

/// <summary>
/// An item with models. Its holder sees a first-person model; everyone else sees the world model, in his hand or on the floor.
/// Either is built when it is first needed, so the order in which a client hears of an item's life does not matter.
/// </summary>
public abstract class HandItem(string id, string name, HandItemLook look, string? icon = null) : ItemBase, IUpdate
{
    public sealed override string ItemID => id;
    public sealed override string inventoryName => name;
    public sealed override string inventoryIconAdress => icon ?? id;

    /// <summary>Plays the first-person model's clips; null on every copy but the holder's.</summary>
    protected ClipPlayer? ViewClips { get; private set; }

    public void Update()
    {
        if (viewModel is not null && IsHeld)
            UpdateInHand();
    }

    public override void OnPickup()
    {
        base.OnPickup();
        BuildViewModel();
    }

    public override void OnUse()
    {
        BuildViewModel();
        base.OnUse();
        Show(true);
        if (ViewClips is not null)
            PlayDraw(ViewClips);
    }

    public override void OnHolster()
    {
        base.OnHolster();
        Show(false);
    }

    protected override void Start()
    {
        if (IsLocalPlayer)
            BuildViewModel();
        else if (currentPlayer is { } holder)
            PutInHand(holder);
        else
            LayOnFloor();
    }

    protected override void OnDestroy()
    {
        viewModel?.DestroyNow();
        worldModel?.DestroyNow();
    }

    /// <summary>A world or first-person model has just been built, and is in its place.</summary>
    protected virtual void OnModelBuilt(Entity model) { }

    protected virtual void PlayDraw(ClipPlayer clips) => clips.Play();

    /// <summary>Every frame on the holder's machine, while it is drawn.</summary>
    protected virtual void UpdateInHand() => UpdateSway();

    /// <summary>Hangs a new first-person model before the eye.</summary>
    protected virtual void Mount(Entity model, Entity camera) => camera.Add(model);

    /// <summary>On every copy but the holder's: it has been drawn or put away.</summary>
    protected virtual void ShowToOthers(bool drawn)
    {
        worldModel?.Active = drawn;
        currentPlayer?.UseWeapon = drawn ? look.Pose : BodyPose.Empty;
    }

    private void Show(bool drawn)
    {
        viewModel?.Active = drawn;
        if (!IsLocalPlayer)
            ShowToOthers(drawn);
        else if (drawn)
            InputController.ShowMobileInput(look.Buttons);
        else
            InputController.HideMobileInput(look.Buttons);
    }

    private void BuildViewModel()
    {
        if (!IsLocalPlayer || viewModel is not null || currentPlayer?.playerCamera is not { } camera
            || GameManager.instance.GetItemViewModel(look.ViewModel)?.Build() is not { } model)
        {
            return;
        }

        (model.Active, model.LocalScale) = (false, look.ViewSize);
        model.SetLayerOfTree(Layers.ViewModel);
        model.Child("hands")?.GetInTree<MeshRenderer>()?.Material = currentPlayer.currentClass?.GetHandMaterial();
        Mount(viewModel = model, camera.Entity);
        ViewClips = model.Get<ClipPlayer>();
        OnModelBuilt(model);
    }

    private void PutInHand(PlayerController holder)
    {
        if (GameManager.instance.GetItemModel(look.Model) is not { } template)
            return;

        worldModel = Scene.Create(template, Entity);
        (worldModel.LocalScale, worldModel.Active) = (look.Size, IsHeld);
        holder.currentClass?.AttachToBone(worldModel, look.Bone, look.Offset, look.Rotation, look.Size);
        OnModelBuilt(worldModel);
    }

    private void LayOnFloor()
    {
        if (GameManager.instance.GetItemModel(look.FloorModel ?? look.Model)?.Build() is not { } model)
            return;

        model.SetLayerOfTree(Layers.Items);
        worldModel = Entity.Add(model);
        Entity.Get<ItemPickup>()?.FitAround(model.Require<ItemModel>().LayDown());
        OnModelBuilt(model);
    }
}
