namespace Game.Classes;

/// <summary>
/// What the creatures with a body share: how each machine sets one up, how it is seen, how it strikes and how it dies.
/// </summary>
public abstract partial class CreatureClass(CreatureProfile profile) : BodiedClass
{
    public override TEAMID Team => TEAMID.VZR;

    protected static GameManager Game => GameManager.instance;

    protected abstract SoundClip[] Footsteps { get; }

    /// <summary>Plays sounds where the creature is, on whichever machine.</summary>
    protected SoundSource Voice => (currentPlayer.source ?? currentPlayer.shootSource)!;

    public override string GetClassID() => profile.Id;
    public override string GetClassName() => profile.Name;
    public override int GetMaxHealth() => profile.Health;
    public override string GetColorHEX() => "#FF0000";

    public override void OnInventory(bool unPressed) { }

    public override void OnDeath(DamageHandler damageHandler, string deathMessage)
    {
        // Where it had no body in life, it still leaves a corpse.
        if (profile.OwnBodyAt is null && playerModel is null)
            CreateBody();
        base.OnDeath(damageHandler, deathMessage);
        if (profile.AnnouncedAs is { } words)
            CAES.singleton.AnnounceVzrTermination(words, damageHandler);
    }

    protected override void Start()
    {
        SetUp();
        if (!IsServer)
            return;

        AllowSpeed(profile.Gait.Run);
        PlaceAtSpawn(profile.Id);
    }

    protected void SetUp()
    {
        if (IsObserver || profile.OwnBodyAt is not null)
            CreateBody();
        if (IsLocalPlayer)
            SetUpOwner();
        if (IsObserver)
            SetUpObserver();
    }

    protected virtual void SetUpOwner()
    {
        Game.ShowClass(GetClassName(), "", GetColorHEX());
        if (playerModel is { } model && profile.OwnBodyAt is { } place)
        {
            model.LocalPosition = place;
            if (profile.HiddenBone is { } bone)
                model.Descendant(bone)!.LocalScale = Vector3.Zero;
        }

        InputController.ShowMobileInput(["JoyBase", "Use", "Jump", "Shoot", .. profile.Buttons]);

        var (fps, gait) = (currentPlayer.fps!, profile.Gait);
        (fps.m_WalkSpeed, fps.m_RunSpeed, fps.m_JumpSpeed, fps.m_StepInterval) =
            (gait.Walk, gait.Run, gait.Jump, gait.StepInterval);
        (fps.m_UseHeadBob, fps.playFootStepSound, fps.m_FootstepSounds) = (gait.HeadBob, gait.OwnSteps, Footsteps);

        Game.JoinVoiceRoom(VoiceRooms.Creatures);
        Game.recSecond.Open(VoiceRooms.Proximity);
        PlayerUtilities.ResetHealthHud();
        PlayerUtilities.SetHealthBarActive(true);
        PlayerUtilities.SetHealthBarColors(GetColor());
    }

    /// <summary>For the owner: walking and running alike.</summary>
    protected void SetSpeed(float speed) => currentPlayer.fps!.m_WalkSpeed = currentPlayer.fps.m_RunSpeed = speed;

    /// <summary>For the owner: a camera that draws some layers, outlined, over all that he sees, walls included.</summary>
    protected Entity AddVision(string name, LayerMask layers, EdgeOutline outline) => currentPlayer.playerCamera!.Entity.Add(
        new Entity(name).With(new Camera { Layers = layers, Overlay = true, Order = 1, Far = 150 }, outline));
}
