namespace Game.Classes;

/// <summary>
/// What all humans share. Every machine builds the body; the owner gets his controls, and the server equips him.
/// </summary>
public abstract class HumanClass(HumanProfile profile) : BodiedClass
{
    // Where his own body stands on his machine, out of his sight: his corpse falls from there.
    private const float OwnBodyHeight = -0.79f;

    private const float WalkSpeed = 4, RunSpeed = 7, JumpSpeed = 6, StepInterval = 5;

    public override TEAMID Team => profile.Team;
    public override bool ShowSupportList => profile.SeesSquads;

    protected override BodyFit Body => profile.Body;
    protected virtual SoundClip[] Footsteps => GameManager.instance.normalFootSteps;

    public override string GetClassID() => profile.Id;
    public override string GetClassName() => profile.Name;
    public override int GetMaxHealth() => profile.Health;
    public override string GetColorHEX() => profile.ColorHex;
    public override Material? GetHandMaterial() => GameManager.instance.GetHandMaterial(profile.HandMaterial);
    public override string customVZRTerminationAnnounClass() => profile.AnnouncedAs;

    /// <summary>The offset and the size are those on a body of scale 1.</summary>
    public override void AttachToBone(Entity toAttach, string BoneName, Vector3 posOffset, Vector3 rotOffset, Vector3 size)
    {
        if (playerModel?.Descendant(BoneName == "RightHand" ? profile.HandBone : BoneName) is not { } bone)
            return;

        // The creatures' special views show and hide a body by its layer, and what it holds must go with it.
        toAttach.SetLayerOfTree(playerModel.Layer);
        var scale = playerModel.LocalScale.X;
        bone.Add(toAttach);
        (toAttach.LocalPosition, toAttach.LocalEuler, toAttach.LocalScale) = (posOffset / scale, rotOffset, size / scale);
    }

    protected override void Start()
    {
        var model = CreateBody();
        model.GetInTree<FootStepSound>()?.footsteps = Footsteps;
        if (IsLocalPlayer)
            SetUpOwner(model);
        if (IsObserver)
            (currentPlayer.footsteps, currentPlayer.neckBone) = (Footsteps, model.Descendant("rig:Neckd"));

        if (IsServer)
        {
            AllowSpeed(RunSpeed);
            PlaceAtSpawn(profile.SpawnId);
            foreach (var item in StartingItems())
                ServerUtilities.AddItemToPlayerInventory(currentPlayer, item);
        }

        if (IsServer || IsLocalPlayer)
        {
            foreach (var (type, rounds) in profile.Ammo)
                ServerUtilities.AddAmmoToPlayerInventory(currentPlayer, type, rounds);
        }
    }

    protected virtual string[] StartingItems() => profile.Items;

    /// <summary>Keeps the owner's head and arms out of his own view.</summary>
    protected virtual void HideFromOwner(Entity model)
    {
        foreach (var part in model.Descendant("rig:Spine2")?.Children ?? [])
            part.LocalScale = Vector3.Zero;
        Strip<IKControl>(model);
    }

    private void SetUpOwner(Entity model)
    {
        GameManager.instance.ShowClass(GetClassName(), "", GetColorHEX());
        HideFromOwner(model);
        model.LocalPosition = new(0, OwnBodyHeight, Body.OwnerZ);
        InputController.ShowMobileInput("JoyBase", "Run", "Use", "Inventory", "Jump");

        // His steps come from the body's animation.
        var fps = currentPlayer.fps!;
        (fps.playFootStepSound, fps.m_FootstepSounds) = (false, Footsteps);
        (fps.m_UseHeadBob, fps.m_IsWalking) = (true, true);
        (fps.m_WalkSpeed, fps.m_RunSpeed, fps.m_JumpSpeed, fps.m_StepInterval) = (WalkSpeed, RunSpeed, JumpSpeed, StepInterval);

        GameManager.instance.JoinVoiceRoom(VoiceRooms.Proximity);
        PlayerUtilities.ResetHealthHud();
        PlayerUtilities.SetHealthBarActive(true);
        PlayerUtilities.SetHealthBarColors(GetColor());
    }
}
